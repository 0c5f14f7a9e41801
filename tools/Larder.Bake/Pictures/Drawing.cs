/*
 * Holds a bitmap together with the size it should have on the canvas, so the pixels can be denser
 * than the size suggests. An SVG is parsed, its root is adjusted, and the result is drawn through
 * Paint, which also serves callers with their own drawing code. Malformed XML or numbers surface
 * as a ContentException that carries the path.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Larder.Bake;

/// <summary>A picture in pixels, with its natural size in canvas pixels.</summary>
internal sealed record Drawing(SKBitmap Pixels, Vector2 Size, Border Slice = default)
{
    /// <summary>Reads an SVG file. Its root may set data-slice (left, top, right, bottom) and data-scale.</summary>
    public static Drawing FromSvg(string path, float defaultScale)
    {
        try
        {
            var root = XElement.Load(path);
            // The list must hold exactly four numbers starting with two zeros: "0 0 120 80" gives
            // a size of 120 by 80.
            var size = Numbers(root, "viewBox") is [0, 0, var width, var height]
                ? new Vector2(width, height)
                : throw new FormatException("It needs a viewBox from 0 0.");
            var slice = Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
                ? new Border(left, top, right, bottom)
                : default;
            var scale = Numbers(root, "data-scale").FirstOrDefault(defaultScale);
            // Stating the viewBox's own size overrides any width or height in the file, so that
            // the picture fills the canvas that Paint prepares.
            root.SetAttributeValue("width", size.X);
            root.SetAttributeValue("height", size.Y);

            using var svg = new SKSvg();
            var picture = svg.FromSvg(root.ToString()) ?? throw new FormatException("It draws nothing.");
            return Paint(size, scale, canvas => canvas.DrawPicture(picture)) with { Slice = slice };
        }
        catch (Exception failure) when (failure is XmlException or FormatException)
        {
            throw new ContentException(path, "svg", failure.Message);
        }
    }

    public static Drawing Paint(Vector2 size, float scale, Action<SKCanvas> paint)
    {
        var pixels = NewBitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var canvas = new SKCanvas(pixels);
        // Rounding up can stretch the picture slightly: 33 wide at 1.4 is 46.2, so the bitmap
        // takes 47 pixels and the canvas scales by 47/33. The drawing then reaches the bitmap's
        // edge.
        canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        paint(canvas);
        return new Drawing(pixels, size);
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// A missing attribute gives an empty array, which lets callers fall back to a default. The
    /// invariant culture makes the dot the decimal sign everywhere.
    /// </summary>
    private static float[] Numbers(XElement root, string attribute) =>
    [
        .. (root.Attribute(attribute)?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
