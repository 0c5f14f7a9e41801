namespace Larder.Game;

/// <summary>Stocked shelves that are only for show.</summary>
public static class Cabinet
{
    public const float ItemY = -6;

    private const float SlotSpacing = 108;

    private static readonly Vector2 Shelf = new(344, 204);

    /// <summary>Adds a cabinet around its middle, and gives it with its items. Each row names its kinds, three to a shelf.</summary>
    public static (SceneObject Object, List<SceneObject> Items) Add(SceneObject parent, float y, params string[] rows)
    {
        var kinds = rows.Select(row => row.Split(' ').Chunk(3).ToList()).ToList();
        var size = Shelf * new Vector2(kinds[0].Count, rows.Length);
        var cabinet = parent.AddChild(nameof(Cabinet), 0, y);
        cabinet.AddImage("board/shelf-shadow", 0, -16, size + new Vector2(80));

        var items = new List<SceneObject>();
        foreach (var (row, shelves) in kinds.Index())
        {
            foreach (var (column, stock) in shelves.Index())
            {
                var middle = new Vector2((column + 0.5f) * Shelf.X - size.X / 2, size.Y / 2 - (row + 0.5f) * Shelf.Y);
                var shelf = cabinet.AddImage("board/shelf", middle.X, middle.Y).Object;
                items.AddRange(stock.Select((kind, slot) => shelf.AddImage("items/" + kind, (slot - 1) * SlotSpacing, ItemY).Object));
            }
        }

        return (cabinet, items);
    }
}
