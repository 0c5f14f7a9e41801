/*
 * Keeps the interface's colours in one place, written as red, green and blue in hex, so that a
 * change here reaches each layout that names them.
 */
namespace Larder.Game;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Cocoa = Color.FromHex(0x4A2B17);
    public static readonly Color Cream = Color.FromHex(0xFFF4DE);
    public static readonly Color Wood = Color.FromHex(0xA8672F);
    public static readonly Color Green = Color.FromHex(0x5CB548);
    public static readonly Color Blue = Color.FromHex(0x3D9BE0);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    /// <summary>
    /// The one colour here that is already faded; the guide popup fades it further for its own
    /// backdrop.
    /// </summary>
    public static readonly Color Dim = Color.FromHex(0x1E1008).Faded(0.66f);
}
