/*
 * Keeps alpha apart from the channels, so that fading touches A alone, until DrawList.Add takes
 * the premultiplied form for its vertices.
 */
namespace Larder.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);

    /// <summary>
    /// 0xFF8000 gives R 1, G 128/255 and B 0; bits above the low 24 are ignored.
    /// </summary>
    public static Color FromHex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    internal Vector4 Premultiplied => new Vector4(R, G, B, 1) * Math.Clamp(A, 0, 1);
}
