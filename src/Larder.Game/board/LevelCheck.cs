/*
 * Tests a parsed level field by field before LevelLibrary turns it into LevelData. The first rule
 * that fails throws a ContentException with the path, the field and the problem, so one run
 * reports one problem. Run keeps a fixed order, because the later checks count cells and kinds
 * that the earlier ones have shown to be usable. A level passes when Run returns.
 * LevelFile.ToLevel leans on that, since it needs at least one set cell and lists of the right
 * length.
 */
namespace Larder.Game;

/// <summary>Refuses a level file that could not be built, dealt or played.</summary>
internal sealed class LevelCheck(string path, LevelFile level, Atlas atlas)
{
    public void Run()
    {
        // The grids and kinds come first: CheckDeal counts shelves and triples from them, and
        // would fail on a null row or a null theme instead of naming the field.
        CheckGrids();
        CheckKinds();
        CheckNumbers();
        CheckPlacement();
        CheckDeal();
    }

    private void CheckGrids()
    {
        foreach (var (field, rows) in level.Grids)
        {
            // A list in the file can still hold a null row, so that is tested here, before CellsOf
            // walks through the rows.
            var isLegible = rows.All(row => row is not null && row.All(cell => cell is LevelFile.SetCell or LevelFile.EmptyCell));
            Require(isLegible, field, $"a row is made of '{LevelFile.SetCell}' and '{LevelFile.EmptyCell}'");
            // Only set cells count, from 0, so the last usable column is MaxColumns - 1. Empty
            // cells beyond the limit do no harm.
            var fits = LevelFile.CellsOf(rows).All(cell => cell.X < LevelData.MaxColumns && cell.Y < LevelData.MaxRows);
            Require(fits, field, $"the screen has room for {LevelData.MaxColumns} columns and {LevelData.MaxRows} rows");
        }

        Require(Shelves() > 0, nameof(level.CustomCellDrawingL), "the board has no shelf");
    }

    private void CheckKinds()
    {
        CheckKinds(nameof(level.theme), level.theme);
        foreach (var theme in level.ExtraThemes ?? []) CheckKinds(nameof(level.ExtraThemes), theme);
        Require(level.theme.Length > 0, nameof(level.theme), "must name at least one kind");
    }

    private void CheckKinds(string field, string[]? kinds)
    {
        Require(kinds is not null, field, "must be a list of kinds");
        foreach (var kind in kinds!) Require(atlas.Contains(LevelData.KindFolder + kind), field, $"there is no kind \"{kind}\"");
    }

    private void CheckNumbers()
    {
        Require(float.IsFinite(level.time) && level.time > 0, nameof(level.time), "must be a number of seconds above 0");
        RequireWithin(level.oneRange, 0, Box.HighestRoll, nameof(level.oneRange));
        // The floor is oneRange, not 0, so the two thresholds can be equal but never cross.
        RequireWithin(level.twoRange, level.oneRange, Box.HighestRoll, nameof(level.twoRange));
        RequireWithin(level.extraItemCount, 0, LevelData.MaxStack, nameof(level.extraItemCount), "the pips on a crate");
    }

    private void CheckPlacement()
    {
        // An absent offset or StartPos passes, because ToLevel then works out its own.
        Require(level.offset is null or [> 0, > 0], nameof(level.offset), "must be [x, y], both above 0");
        Require(level.StartPos is null or [_, _, _], nameof(level.StartPos), "must be [x, y, z]");
        CheckDragDepth();
        RequireShelf(level.BoxL, nameof(level.BoxL));
        RequireShelf(level.BoxR, nameof(level.BoxR));
        Require(level.ExtraItem == LevelData.Crate, nameof(level.ExtraItem), $"must be \"{LevelData.Crate}\"");
    }

    // A drop finds only the zones that lie behind the dragged item.
    private void CheckDragDepth()
    {
        var boardDepth = level.StartPos is [_, _, var z] ? z : 0;
        // With no StartPos the board lies at depth 0 and the camera at -20, so the default of 16
        // puts the item at -4, in front of the board. The largest value allowed there is 20.
        var isInFront = level.DraggingPosZ > 0 && LevelData.CameraDepth + level.DraggingPosZ <= boardDepth;
        var toBoard = boardDepth - LevelData.CameraDepth;
        Require(isInFront, nameof(level.DraggingPosZ), $"must be above 0 and at most {toBoard} (from the camera to the board)");
    }

    /// <summary>
    /// Follows the deal in numbers. With 4 shelves, 3 blanks, 5 triples and a StartRightCount of 2,
    /// there are 12 slots and 9 to fill, of which the whole triples take 6. The pool keeps 9 items
    /// and the front rows take 3 more, which leaves 6 for the crates.
    /// </summary>
    private void CheckDeal()
    {
        var slots = Box.Triple * Shelves();
        RequireWithin(level.blankCount, 0, slots, nameof(level.blankCount), "the front slots");

        var toFill = slots - level.blankCount;
        // Whole triples are limited both by the slots to fill and by the triples in the level.
        // This also keeps the pool below from going negative.
        var mostTriples = Math.Min(toFill / Box.Triple, Triples());
        RequireWithin(level.StartRightCount, 0, mostTriples, nameof(level.StartRightCount), "the triples that the front rows can be given");

        // After the whole triples, the front rows take at most every other item of the pool.
        var pool = Box.Triple * (Triples() - level.StartRightCount);
        // The half is rounded up: from a pool of 9, every other item makes 5 at most.
        var left = pool - Math.Min(toFill - Box.Triple * level.StartRightCount, (pool + 1) / 2);
        var stacked = level.extraItemCount * LevelFile.CellsOf(level.ExtraItemDrawing).Count();
        Require(stacked <= left, nameof(level.extraItemCount), $"the crates need {stacked} items, and the front rows leave {left}");
    }

    private int Shelves() => LevelFile.CellsOf(level.CustomCellDrawingL).Concat(LevelFile.CellsOf(level.CustomCellDrawingR)).Count();

    private int Triples() => level.theme.Length + (level.ExtraThemes?.Sum(theme => theme.Length) ?? 0);

    private void RequireShelf(string template, string field)
    {
        var isShelf = template is LevelData.LeftShelf or LevelData.RightShelf;
        Require(isShelf, field, $"must be \"{LevelData.LeftShelf}\" or \"{LevelData.RightShelf}\"");
    }

    private void RequireWithin(int value, int least, int most, string field, string? limit = null) =>
        Require(value >= least && value <= most, field, $"must be from {least} to {most}" + (limit is null ? "" : $" ({limit})"));

    private void Require(bool holds, string field, string problem)
    {
        if (!holds) throw new ContentException(path, field, problem);
    }
}
