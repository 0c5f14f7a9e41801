/*
 * Builds a level's scene: wall, camera, HUD and a GameManager loaded with the level's data. The
 * overload that takes an index picks between the hand-made first level and the run's list of
 * levels; FirstLevel in turn calls the other overload with data of its own. ZoomFor measures the
 * drawn cells, and AddCamera turns the result into a camera size and height.
 */
using Misc;

namespace Larder.Game;

/// <summary>Builds the scene of a level.</summary>
public static class LevelScene
{
    private const float GreatestZoom = 1.42f;

    public static void Build(Stage stage, int index)
    {
        if (index == GamingView.GuidedScene) FirstLevel.Build(stage);
        else Build(stage, GameRun.Current.Levels[index]);
    }

    /// <summary>Builds all that a level has but its board, which the controller deals when it starts.</summary>
    public static GameManager Build(Stage stage, LevelData level)
    {
        UiKit.Wall(stage);
        AddCamera(stage, ZoomFor(level));
        HudLayout.Build(stage);

        // Distinct is needed because ToDictionary throws on a repeated key. Every kind named in
        // Theme or ExtraThemes must also occur in Triples, or the lookups below throw. Themes that
        // share a kind share one item.
        var items = level.Triples.Distinct().ToDictionary(kind => kind, BoardTemplates.Item);
        return stage.World.AddChild(nameof(GameManager)).Add(new GameManager
        {
            time = level.Time,
            blankCount = level.BlankCount,
            StartRightCount = level.StartRightCount,
            oneRange = level.OneRange,
            twoRange = level.TwoRange,
            extraItemCount = level.ExtraItemCount,
            theme = [.. level.Theme.Select(kind => items[kind])],
            ExtraThemes = [.. level.ExtraThemes.Select(kinds => new Theme([.. kinds.Select(kind => items[kind])]))],
            BoxL = BoardTemplates.Named(level.BoxL),
            BoxR = BoardTemplates.Named(level.BoxR),
            ExtraItem = BoardTemplates.Named(level.ExtraItem),
            CustomCellDrawingL = level.CustomCellDrawingL,
            CustomCellDrawingR = level.CustomCellDrawingR,
            ExtraItemDrawing = level.ExtraItemDrawing,
            offset = level.Offset,
            StartPos = level.StartPos,
            DraggingPosZ = level.DraggingPosZ,
            ItemContainer = stage.World.AddChild(nameof(GameManager.ItemContainer)),
        });
    }

    /// <summary>A board smaller than the largest is shown larger, as far as it fits.</summary>
    private static float ZoomFor(LevelData level)
    {
        // The farthest distance from the board's centre to a shelf's edge, on each axis. Starting
        // from half an offset keeps the division below from meeting zero when no cell is drawn.
        var reach = level.Offset / 2;
        // The left drawing sets the bounds for all three, so the other two must be at least as
        // large.
        for (var column = 0; column < level.CustomCellDrawingL.GetLength(0); column++)
        {
            for (var row = 0; row < level.CustomCellDrawingL.GetLength(1); row++)
            {
                var fromCentre = level.StartPos.AsVector2() + level.Offset * new Vector2(column, -row) - LevelData.BoardCentre;
                if (level.CustomCellDrawingL[column, row] || level.CustomCellDrawingR[column, row] || level.ExtraItemDrawing[column, row])
                    reach = Vector2.Max(reach, Vector2.Abs(fromCentre) + LevelData.ShelfSize / 2);
            }
        }

        // The largest board's size over this board's, on each axis. A board half as wide and 0.8
        // as tall gives (2, 1.25), and the smaller number wins, so the zoom is 1.25 and nothing
        // drawn is cut off.
        var room = LevelData.ShelfSize * new Vector2(LevelData.MaxColumns, LevelData.MaxRows) / (2 * reach);
        return Math.Min(GreatestZoom, Math.Min(room.X, room.Y));
    }

    private static void AddCamera(Stage stage, float zoom)
    {
        // This height keeps the board's centre at the same place on the screen at any zoom. At
        // zoom 1 the camera stays at 0; at 1.25 it moves a fifth of the way to the centre, and the
        // magnified remainder comes out as before.
        var eye = stage.World.AddChild("Main Camera", 0, LevelData.BoardCentre.Y * (1 - 1 / zoom), LevelData.CameraDepth);
        eye.Add(new Camera()).OrthographicSize /= zoom;
        eye.Add(new FixCameraWidth());
    }
}
