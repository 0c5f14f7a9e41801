/*
 * Turns characters into pairs of pictures, a plain fill and a fattened outline, with the measures
 * that place them. Both pictures of a letter share one pixel box, so they line up when drawn at
 * the same spot.
 */
using SkiaSharp;

namespace Larder.Bake;

/// <summary>A letter's measures, and its two pictures unless it is a blank.</summary>
internal sealed record Letter(char Character, Glyph Measures, Drawing? Fill = null, Drawing? Outline = null);

/// <summary>Draws the letters that the game can show, in white.</summary>
internal sealed class Lettering(string typefacePath)
{
    public const float FontSize = 80;

    private const float OutlineReach = 7;
    /// <summary>
    /// The two extra pixels leave room for the outline's soft edge.
    /// </summary>
    private const float Margin = OutlineReach + 2;

    private readonly SKFont _font = new(SKTypeface.FromFile(typefacePath), FontSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    public float CapHeight => _font.Metrics.CapHeight;

    /// <summary>
    /// The range from space to tilde has 95 characters, and five more follow. None may repeat,
    /// because the baker keys a dictionary by them.
    /// </summary>
    public List<Letter> DrawAll() => [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat("×•…’–").Select(Draw)];

    private Letter Draw(char character)
    {
        var text = character.ToString();
        var advance = _font.MeasureText(text);
        using var shape = _font.GetTextPath(text, SKPoint.Empty);
        // A space has no shape but still moves the pen on.
        if (shape.IsEmpty) return new Letter(character, new Glyph(advance, 0, 0));

        // The box is relative to the pen on the baseline and is rounded outwards: a left edge of
        // 3.2 becomes -5.8, then -6. Skia's y grows downwards, so the top is negated to give a
        // height above the baseline.
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, Margin, Margin), outwards: true);
        return new Letter(character, new Glyph(advance, box.Left, -box.Top), Paint(shape, box, 0), Paint(shape, box, OutlineReach));
    }

    private static Drawing Paint(SKPath shape, SKRectI box, float reach) => Drawing.Paint(new Vector2(box.Width, box.Height), 1, canvas =>
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * reach,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Moves the box's corner to the bitmap's origin.
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        // A stroke is centred on the path, so a width of 14 reaches 7 outwards. Skia draws a
        // stroke of zero width as a hairline, so the fill must skip it.
        if (reach > 0) canvas.DrawPath(shape, paint);
    });
}
