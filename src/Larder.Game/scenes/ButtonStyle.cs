namespace Larder.Game;

/// <summary>A button's drawing, and the outline that its caption wears on it.</summary>
public sealed record ButtonStyle(string Sprite, Color Outline)
{
    /// <summary>Go on, or buy.</summary>
    public static readonly ButtonStyle Green = new("ui/button-green", Color.FromHex(0x24601C));

    /// <summary>Watch a video.</summary>
    public static readonly ButtonStyle Blue = new("ui/button-blue", Color.FromHex(0x17507F));

    /// <summary>Give up.</summary>
    public static readonly ButtonStyle Red = new("ui/button-red", Color.FromHex(0x86241A));

    /// <summary>A side road.</summary>
    public static readonly ButtonStyle Wood = new("ui/button-wood", Color.FromHex(0x6E4223));
}
