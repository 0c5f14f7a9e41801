/*
 * Serves canvas space, where y points up, and window space, where it points down, so Min is the
 * lower corner by number, not by sight.
 */
namespace Larder.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static Rect Around(Vector2 size, Vector2 centre = default) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The Max edges are left out, so adjoining rectangles don't both claim a point on their
    /// border.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that don't meet give a size of zero on the separated axis, never a negative
        // one.
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The rectangle after a matrix that scales and moves.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        // A matrix that flips y swaps the corners' order, so they are sorted again.
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
