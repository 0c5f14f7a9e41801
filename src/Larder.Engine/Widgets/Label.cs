/*
 * Keeps text in a reusable buffer and lays it out afresh at each draw. Measuring and placing
 * happen in the typeface's own units; GlyphScale then turns those into canvas pixels, shrinking
 * the text where the object has a width that it would exceed. Draw folds that scale into the
 * matrix and has DrawLines walk the letters once per layer.
 */
namespace Larder.Engine;

/// <summary>Which side of its object a label's lines keep to.</summary>
public enum TextAlign
{
    /// <summary>
    /// The numbers matter: DrawLines multiplies the spare room by them.
    /// </summary>
    Left = -1,
    Centre = 0,
    Right = 1,
}

/// <summary>Lines of text, centred vertically. They shrink to fit the object's width, if it has one.</summary>
public sealed class Label : Graphic
{
    private const float LineSpacing = 1.28f;
    private const char UnknownLetter = '?';

    /// <summary>
    /// Only the first _length letters count; the rest is left over from longer texts.
    /// </summary>
    private char[] _letters = [];
    private int _length;

    /// <summary>The text. A line feed begins a new line.</summary>
    public string Text
    {
        get => Letters.ToString();
        set => Store(value);
    }

    /// <summary>In canvas pixels.</summary>
    public float FontSize { get; set; } = 48;

    public Color? Outline { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>The width that the text takes, in canvas pixels.</summary>
    public float Width => WidestLine() * GlyphScale();

    private ReadOnlySpan<char> Letters => _letters.AsSpan(0, _length);

    private Typeface Typeface => Stage.Atlas.Typeface;

    /// <summary>Sets the text from an interpolated string without allocating, for labels refreshed in every frame.</summary>
    public void Show(ref NumberText text)
    {
        // The letters must be copied before Clear, as the span looks into the handler's own
        // buffer.
        Store(text.Letters);
        text.Clear();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, float opacity)
    {
        var scale = GlyphScale();
        var scaled = Matrix3x2.CreateScale(scale) * matrix;
        // The object's width in typeface units, to match the glyph advances.
        var room = Object.Size.X / scale;
        // The outlines of all lines are added before any fill, so none follows a neighbouring
        // letter's fill.
        if (Outline is { } outline) DrawLines(list, scaled, room, outline.Faded(opacity), static glyph => glyph.Outline);
        DrawLines(list, scaled, room, Color.Faded(opacity), static glyph => glyph.Fill);
    }

    private void DrawLines(DrawList list, in Matrix3x2 matrix, float room, Color color, Func<Glyph, Sprite?> layer)
    {
        var lineHeight = Typeface.Size * LineSpacing;
        // One line puts the baseline half a capital's height below the middle; each further line
        // raises the first by half a line height.
        var baseline = (Letters.Count('\n') * lineHeight - Typeface.CapHeight) / 2;
        foreach (var range in Letters.Split('\n'))
        {
            var width = WidthOf(Letters[range]);
            // With room 100 and width 60, the pen starts at -50 for Left, -30 for Centre and -10
            // for Right. With no room, Left starts at the object's middle and Right ends there.
            var pen = ((int)Align * (room - width) - width) / 2;
            foreach (var letter in Letters[range])
            {
                var glyph = GlyphOf(letter);
                if (layer(glyph) is { } sprite)
                {
                    var corner = new Vector2(pen + glyph.Left, baseline + glyph.Top - sprite.Height);
                    list.Add(sprite, new Rect(corner, corner + sprite.Size), matrix, color);
                }

                // Glyphs without a sprite still move the pen.
                pen += glyph.Advance;
            }

            baseline -= lineHeight;
        }
    }

    private float GlyphScale()
    {
        var natural = FontSize / Typeface.Size;
        // Empty text has width 0, so the division gives infinity and the natural scale wins.
        return Object.Size.X > 0 ? Math.Min(natural, Object.Size.X / WidestLine()) : natural;
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var range in Letters.Split('\n')) widest = Math.Max(widest, WidthOf(Letters[range]));
        return widest;
    }

    private float WidthOf(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var letter in line) width += GlyphOf(letter).Advance;
        return width;
    }

    private Glyph GlyphOf(char letter) => Typeface.Glyphs.TryGetValue(letter, out var glyph) ? glyph : Typeface.Glyphs[UnknownLetter];

    private void Store(ReadOnlySpan<char> text)
    {
        // Doubling leaves space to grow: 10 letters get a buffer of 20, reused until a text
        // exceeds it.
        if (_letters.Length < text.Length) _letters = new char[text.Length * 2];
        text.CopyTo(_letters);
        _length = text.Length;
    }
}
