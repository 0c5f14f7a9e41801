/*
 * Paints the wall sprite over the object's whole area, then a grid of pattern tiles, and last a
 * worktop strip along the bottom, so that the strip covers the tiles.
 */
namespace Larder.Game;

/// <summary>The papered pantry wall and the worktop at its foot, over the whole of its object.</summary>
public sealed class Wallpaper(Sprite wall, Sprite pattern, Sprite worktop) : Graphic
{
    private const float WorktopHeight = 290;

    protected override void Draw(DrawList list, in Matrix3x2 matrix, float opacity)
    {
        var area = Rect.Around(Object.Size);
        var color = Color.Faded(opacity);
        list.Add(wall, area, matrix, color);

        // Rounding is enough because the outermost tile reaches half a tile past its centre: 2.4
        // tiles gives 2, which covers 2.5.
        var reach = Vector2.Round(area.Max / pattern.Size);
        for (var row = -reach.Y; row <= reach.Y; row++)
        {
            for (var column = -reach.X; column <= reach.X; column++)
                list.Add(pattern, Rect.Around(pattern.Size, new Vector2(column, row) * pattern.Size), matrix, color);
        }

        list.Add(worktop, area with { Max = area.Max with { Y = area.Min.Y + WorktopHeight } }, matrix, color);
    }
}
