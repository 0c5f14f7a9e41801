/*
 * Turns the JSON text of a level into the LevelData that the game deals from. Read parses the file
 * and reports a failure as a ContentException, and ToLevel then converts the rows of text into
 * boolean grids and fills in the placement where the file gives none. LevelCheck has to run
 * between the two, because ToLevel fails on a level without set cells. The parameter names are
 * also the field names in the JSON, so renaming one changes the file format.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larder.Game;

/// <summary>A level as it is written down: grids are rows of text, and the placement is optional.</summary>
internal sealed record LevelFile(
    float time,
    int blankCount,
    int StartRightCount,
    int oneRange,
    int twoRange,
    string[] theme,
    string[] CustomCellDrawingL,
    string[]? CustomCellDrawingR = null,
    string[]? ExtraItemDrawing = null,
    int extraItemCount = 0,
    string[][]? ExtraThemes = null,
    float[]? offset = null,
    float[]? StartPos = null,
    float DraggingPosZ = LevelData.DefaultDraggingPosZ,
    string BoxL = LevelData.LeftShelf,
    string BoxR = LevelData.RightShelf,
    string ExtraItem = LevelData.Crate)
{
    public const char SetCell = '#';
    public const char EmptyCell = '.';

    /// <summary>
    /// Pairs each grid with its field name, so that LevelCheck can say which one is wrong. An
    /// absent optional grid counts as one without rows.
    /// </summary>
    internal (string Field, string[] Rows)[] Grids =>
    [
        (nameof(CustomCellDrawingL), CustomCellDrawingL),
        (nameof(CustomCellDrawingR), CustomCellDrawingR ?? []),
        (nameof(ExtraItemDrawing), ExtraItemDrawing ?? []),
    ];

    /// <summary>The column and row of every cell that is set in any grid.</summary>
    private IEnumerable<Vector2> UsedCells => Grids.SelectMany(grid => CellsOf(grid.Rows));

    public static LevelFile Read(string path)
    {
        try
        {
            // A file that holds just the word null parses without an error but yields no object,
            // so it is turned into a failure here and handled below.
            return JsonSerializer.Deserialize(File.ReadAllText(path), LevelJson.Default.LevelFile)
                ?? throw new JsonException("It holds no level.");
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            // A JSON path such as "$.theme[2]" becomes "theme[2]". A path of "$", or a failure to
            // read the file, leaves nothing to name, and "file" is reported instead.
            var field = (failure as JsonException)?.Path?.TrimStart('$', '.');
            throw new ContentException(path, string.IsNullOrEmpty(field) ? "file" : field, failure.Message);
        }
    }

    /// <summary>
    /// X is the place in the row and Y the number of the row, both from 0: the rows "#." and ".#"
    /// give (0, 0) and (1, 1). Null gives no cells.
    /// </summary>
    public static IEnumerable<Vector2> CellsOf(string[]? rows) =>
        from row in (rows ?? []).Index()
        from cell in row.Item.Index()
        where cell.Item == SetCell
        select new Vector2(cell.Index, row.Index);

    public LevelData ToLevel()
    {
        var spacing = offset is null ? LevelData.ShelfSize : new Vector2(offset);
        return new LevelData
        {
            Time = time,
            BlankCount = blankCount,
            StartRightCount = StartRightCount,
            OneRange = oneRange,
            TwoRange = twoRange,
            ExtraItemCount = extraItemCount,
            Theme = theme,
            ExtraThemes = ExtraThemes ?? [],
            CustomCellDrawingL = Padded(CustomCellDrawingL),
            CustomCellDrawingR = Padded(CustomCellDrawingR),
            ExtraItemDrawing = Padded(ExtraItemDrawing),
            Offset = spacing,
            StartPos = StartPos is null ? CentredStart(spacing) : new Vector3(StartPos),
            DraggingPosZ = DraggingPosZ,
            BoxL = BoxL,
            BoxR = BoxR,
            ExtraItem = ExtraItem,
        };
    }

    /// <summary>
    /// Sizes every grid by the furthest cell used in any of them, so that all three can be read
    /// with the same indexes. If the furthest column is 2 and the furthest row 3, each is 3 by 4.
    /// Aggregate throws when no cell is set.
    /// </summary>
    private bool[,] Padded(string[]? rows)
    {
        var last = UsedCells.Aggregate(Vector2.Max);
        var grid = new bool[(int)last.X + 1, (int)last.Y + 1];
        foreach (var cell in CellsOf(rows)) grid[(int)cell.X, (int)cell.Y] = true;
        return grid;
    }

    /// <summary>
    /// Places cell [0, 0] so that the middle of the used cells falls on BoardCentre. For columns 0
    /// to 2 and rows 0 to 3 at the default spacing, the middle is (3.44, 3.06), and the start is
    /// (-3.44, 3.56, 0). Y is added because rows count downwards.
    /// </summary>
    private Vector3 CentredStart(Vector2 spacing)
    {
        var middle = (UsedCells.Aggregate(Vector2.Min) + UsedCells.Aggregate(Vector2.Max)) / 2 * spacing;
        return new Vector3(LevelData.BoardCentre + new Vector2(-middle.X, middle.Y), 0);
    }
}

/// <summary>Reads level files, and refuses a field that is missing, null or misspelt.</summary>
[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(LevelFile))]
internal sealed partial class LevelJson : JsonSerializerContext;
