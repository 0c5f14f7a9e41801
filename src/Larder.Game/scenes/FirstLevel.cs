/*
 * Builds the guided level in two stages. LevelScene.Build first makes the scene and its controller
 * from a small LevelData, then Build fills the board by hand from FrontRows, with one more item
 * behind a shelf and two in the crate. The order matters: the controller must be registered before
 * items are made, and the guide comes after the board because it collects its containers from the
 * finished tree.
 */
using MatUpdater;

namespace Larder.Game;

/// <summary>Lays out the guided first level by hand: four shelves and a crate, won in five moves.</summary>
internal static class FirstLevel
{
    private const float Seconds = 300;
    private const string A = "jam-jar", B = "pear", C = "teapot", D = "cheese-wedge";

    /// <summary>
    /// One row for each shelf and one entry for each slot, with null for an empty slot. Each kind
    /// must total three to be cleared: A, B and C do so here, while D has one item behind the third
    /// shelf and two in the crate.
    /// </summary>
    private static readonly string?[][] FrontRows = [[null, A, A], [null, B, B], [B, C, A], [C, null, C]];
    /// <summary>
    /// Half a shelf left of the middle, so that two columns lie evenly about x = 0.
    /// </summary>
    private static readonly Vector3 TopLeft = new(-LevelData.ShelfSize.X / 2, 2.1f, 0);
    private static readonly Vector3 CratePlace = new(0, -2.25f, 0);

    public static void Build(Stage stage)
    {
        // Items are made under the registered controller's container, and the scene's creation calls have yet to run.
        var level = GameManager.instance = LevelScene.Build(stage, new LevelData { Time = Seconds, Theme = [A, B, C, D] });
        var board = level.boxes = stage.World.AddChild(nameof(Boxes)).Add(new Boxes());
        board.BoxList.AddRange(FrontRows.Select((kinds, place) => AddShelf(board, kinds, place)));
        board.BoxList[2].PlaceBehind(BoardTemplates.Item(D), 0);
        board.ExtraItemBoxList.Add(AddCrate(board));

        // Descendants is read at once, so a shelf or crate added after this would be missing from
        // ColliderList.
        stage.World.AddChild(nameof(GuideManager)).Add(new GuideManager
        {
            ColliderList = [.. board.Object.Descendants().Where(part => part.TryGet<Container>() is not null)],
            spriteRenderer = AddHand(stage),
        });
        stage.Backdrop.AddImage("ui/bubble", 0, 575, new Vector2(920, 190)).Object
            .AddText("Drag three alike onto one\nshelf to clear them", 52, 0, 4, 820);
    }

    private static Box AddShelf(Boxes board, string?[] kinds, int place)
    {
        // Places fill two columns row by row: place 3 gives row 1, column 1, which is one shelf
        // right of TopLeft and one below it.
        var (row, column) = Math.DivRem(place, 2);
        var position = TopLeft + new Vector3(LevelData.ShelfSize * new Vector2(column, -row), 0);
        var box = BoardTemplates.LeftShelf.Create(board.Object, position).Get<Box>();
        foreach (var (slot, kind) in kinds.Index())
        {
            if (kind is not null) box.PlaceInFront(BoardTemplates.Item(kind), slot);
        }

        return box;
    }

    private static ExtraItemBox AddCrate(Boxes board)
    {
        var crate = BoardTemplates.Crate.Create(board.Object, CratePlace).Get<ExtraItemBox>();
        crate.ExtraItemList.AddRange([BoardTemplates.Item(D), BoardTemplates.Item(D)]);
        crate.Check();
        return crate;
    }

    /// <summary>The hand's object is a pulsing glow, and the fingertip touches its middle.</summary>
    private static SpriteRenderer AddHand(Stage stage)
    {
        var glow = stage.World.AddSprite("board/tap-ring", size: new Vector2(110));
        glow.Object.Add(new MaterialValueUpdater
        {
            propertyName = Material.Alpha,
            valueRange = new(0.25f, 1),
            duration = 0.5f,
            autoPlay = true,
        });
        // The hand is a child of the glow, so moving the returned sprite's object carries both.
        glow.Object.AddSprite("board/hand", new Vector3(0.24f, -0.64f, 0), new Vector2(120, 144));
        return glow;
    }
}
