/*
 * Checks the reading of level files: the padding and centring of grids, refusals that name file
 * and field, and the shipped levels as a set. Sound is a small valid level; tests change it as
 * text or as a JSON tree, and Read writes it to a scratch folder and loads it with LevelLibrary
 * against the shipped atlas. The folder belongs to the test's instance and is disposed with it.
 */
using System.Text.Json.Nodes;

namespace Larder.Tests;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// Must stay valid as a whole, since the refusal tests rely on their one change being the sole
    /// reason.
    /// </summary>
    private const string Sound = """
        {
          "time": 60, "blankCount": 2, "StartRightCount": 1, "oneRange": 30, "twoRange": 80, "extraItemCount": 4,
          "theme": ["pear", "mug"], "ExtraThemes": [["pear", "corn"]],
          "CustomCellDrawingL": [".#"], "CustomCellDrawingR": ["..#"], "ExtraItemDrawing": ["", ".##"]
        }
        """;

    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly Atlas Atlas = Atlas.Load(Content);

    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_grids_are_padded_to_one_size_and_the_cells_in_use_are_centred()
    {
        var level = Read(Sound);

        // The first index is the column and the second the row. The widest line has three cells
        // and the longest grid two rows, so the grids grow to three by two with empty cells.
        Assert.Equal(new[,] { { false, false }, { true, false }, { false, false } }, level.CustomCellDrawingL);
        Assert.Equal(new[,] { { false, false }, { false, true }, { false, true } }, level.ExtraItemDrawing);
        // The cells in use span columns 1 to 2 and rows 0 to 1, so their middle is column 1.5 and
        // row 0.5, which must land at x = 0 and y = 0.5.
        Assert.Equal(0, level.StartPos.X + 1.5f * level.Offset.X, 0.001f);
        Assert.Equal(0.5f, level.StartPos.Y - 0.5f * level.Offset.Y, 0.001f);
    }

    /// <summary>
    /// Two shelves have 6 front places; less 2 blanks they take 4 items. The four triples make 12,
    /// which leaves 8 for the two crates: 4 each just fits, and 5 each would need 10. The 4 items
    /// in front also hold one triple at most, so a StartRightCount of 2 is refused. Field names are
    /// matched by case, hence the row with blankcount.
    /// </summary>
    [Theory]
    [InlineData("time", "0")]
    [InlineData("time", "\"soon\"")]
    [InlineData("blankCount", "-1")]
    [InlineData("blankCount", "7")]
    [InlineData("StartRightCount", "2")]
    [InlineData("twoRange", "29")]
    [InlineData("extraItemCount", "5", "the front rows leave 8")]
    [InlineData("extraItemCount", "7", "pips")]
    [InlineData("theme", """["pear", "anvil"]""", "anvil")]
    [InlineData("ExtraThemes", "[null]")]
    [InlineData("CustomCellDrawingR", """["...#"]""")]
    [InlineData("ExtraItemDrawing", """["x"]""")]
    [InlineData("StartPos", "[1]")]
    [InlineData("DraggingPosZ", "20.5", "at most 20")]
    [InlineData("BoxL", "\"ExtraItem\"")]
    [InlineData("blankcount", "2")]
    public void A_level_that_could_not_be_dealt_is_refused_by_file_and_field(string field, string value, string reason = "")
    {
        var level = JsonNode.Parse(Sound)!;
        // Replaces the field, or adds it where Sound has none, as with StartPos.
        level[field] = JsonNode.Parse(value);

        var refusal = Assert.Throws<ContentException>(() => Read(level.ToJsonString()));

        Assert.StartsWith($"{_folder["07.json"]}: {field}: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void An_empty_theme_is_refused_however_full_the_extra_themes_are()
    {
        var level = JsonNode.Parse(Sound)!;
        level["theme"] = new JsonArray();
        // Keeps the number of triples at four, so that the empty theme is the only thing wrong.
        level["ExtraThemes"] = JsonNode.Parse("""[["pear", "mug", "pear", "corn"]]""");

        Assert.Contains(": theme: ", Assert.Throws<ContentException>(() => Read(level.ToJsonString())).Message);
    }

    [Fact]
    public void The_depth_of_a_drag_is_held_against_the_depth_of_the_board()
    {
        // The limit moves with the board: it is 20 beyond the Z of StartPos, so 25 is just allowed
        // at 5.
        Assert.Equal(25, Read(Sound.Replace("\"time\"", """ "StartPos": [0, 0, 5], "DraggingPosZ": 25, "time" """)).DraggingPosZ);

        // At a Z of -5 the limit falls to 15, which the default drag depth exceeds although the
        // file does not mention it.
        var refusal = Assert.Throws<ContentException>(() => Read(Sound.Replace("\"time\"", """ "StartPos": [0, 0, -5], "time" """)));
        Assert.Contains("DraggingPosZ: ", refusal.Message);
    }

    [Fact]
    public void A_missing_level_stops_the_launch()
    {
        // The scratch folder holds no levels, so the launch must fail and name the first file it
        // misses.
        var options = new HeadlessOptions { Customize = run => run with { ContentFolder = _folder.Root } };

        Assert.Contains("02.json", Assert.Throws<ContentException>(() => new HeadlessGame(options)).Message);
    }

    [Fact]
    public void The_shipped_levels_use_every_kind_and_never_get_smaller()
    {
        var library = LevelLibrary.Load(Content, Atlas);
        // The second argument is a count, not an end: starting at 2, as 02.json suggests, Last - 1
        // levels reach up to Last.
        var levels = Enumerable.Range(LevelLibrary.FirstDealt, LevelLibrary.Last - 1).Select(index => library[index]).ToList();

        var drawn = Atlas.Names.Where(name => name.StartsWith(LevelData.KindFolder)).ToHashSet();
        // Comparing sets works both ways: a picture that no level uses fails as much as a kind
        // without a picture.
        Assert.Equal(drawn, levels.SelectMany(level => level.Triples).Select(kind => LevelData.KindFolder + kind).ToHashSet());
        var sizes = levels.Select(level => level.Triples.Count()).ToList();
        // Equal sizes in a row are allowed; a drop from one level to the next is not.
        Assert.Equal(sizes.Order(), sizes);
    }

    /// <summary>
    /// Goes through a real file because refusals quote its path. A second call in the same test
    /// overwrites the first.
    /// </summary>
    private LevelData Read(string text)
    {
        File.WriteAllText(_folder["07.json"], text);
        return LevelLibrary.Read(_folder["07.json"], Atlas);
    }
}
