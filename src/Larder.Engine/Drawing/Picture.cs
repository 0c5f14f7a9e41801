/*
 * Turns a sprite into quads on the draw list, centred on the object's position. A sprite without
 * margins becomes one quad, and one with margins becomes a grid of three by three, whose corners
 * keep their size while the rest stretches.
 */
namespace Larder.Engine;

/// <summary>A sprite over its object's size, or at its natural size if the object has none.</summary>
public abstract class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    public Vector2 Size => Object.Size == default && Sprite is not null ? Sprite.Size : Object.Size;

    /// <summary>The share of the width that is drawn, from the left.</summary>
    private protected virtual float ShownShare => 1;

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, float opacity)
    {
        if (Sprite is null) return;

        var color = Color.Faded(opacity * (Material?.GetFloat(Material.Alpha, 1) ?? 1));
        var whole = Rect.Around(Size);
        // Only the right edge moves. An unsliced sprite is cropped by the same share below, while
        // a sliced one is fitted whole into the narrower area and so keeps its right margin.
        var area = whole with { Max = whole.Max with { X = whole.Min.X + whole.Size.X * ShownShare } };
        if (Sprite.Slice == default) list.Add(Sprite, new Rect(default, new(ShownShare, 1)), area, matrix, color);
        else DrawSliced(list, Sprite, area, matrix, color);
    }

    private static void DrawSliced(DrawList list, Sprite sprite, Rect area, in Matrix3x2 matrix, Color color)
    {
        var low = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var high = new Vector2(sprite.Slice.Right, sprite.Slice.Top);
        // Margins shrink, on each axis by itself, when they don't fit: 20 + 20 in a width of 30
        // gives 0.75, so each takes 15 and the middle gets none. The inner Max avoids dividing by
        // zero where there are no margins.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        // Cuts are shares of the sprite from its bottom left, as DrawList.Add counts them, and
        // must pair up with the edges below.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        for (var row = 0; row < edges.Length - 1; row++)
        {
            for (var column = 0; column < edges.Length - 1; column++)
                list.Add(sprite, Cell(cuts, column, row), Cell(edges, column, row), matrix, color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
}
