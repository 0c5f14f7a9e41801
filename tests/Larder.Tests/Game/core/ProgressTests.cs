/*
 * Checks what the progress store writes, when it writes it and how it recovers. Values live as
 * single preferences, while a small record is kept both under the "data" preference and in
 * GameData.json. Most tests change something, relaunch the game or end the run, and then read the
 * values or the files back. The last ones cover a launch that must fail for lack of content.
 */
using System.Reflection;

namespace Larder.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// The exact text of the record after a launch at the test calendar's starting time, down to
    /// the order of its members.
    /// </summary>
    private const string FreshRecord = """{"lastTime":638769531090000000,"runTime":0,"NoADS":false,"NoTimeLimit":false}""";

    private static readonly PropertyInfo[] Values = typeof(DataManager).GetProperties(BindingFlags.Public | BindingFlags.Static);

    [Fact]
    public void A_first_launch_starts_from_the_defaults_and_stores_only_what_it_changed()
    {
        using var game = Bare.Launch();
        game.Run.Dispose();

        Assert.Equal(
            "Level=1 SessionCount=1 Heart=5 BGM=1 Effect=1 Shock=1 StarBox=1 LevelBox=1",
            string.Join(' ', Values.Select(value => $"{value.Name}={value.GetValue(null)}").Where(text => !text.EndsWith("=0"))));
        // The match stops where the record begins, as its quotes are escaped inside this file. The
        // record is checked in its own file below.
        Assert.StartsWith(
            """{"ints":{"SessionCount":1,"Heart":5},"floats":{},"strings":{"FirstLaunchTime":"03/07/2025 14:05:09","data":""",
            File.ReadAllText(Path.Combine(game.DataFolder, PreferenceFile.FileName)));
        Assert.Equal(FreshRecord, File.ReadAllText(Path.Combine(game.DataFolder, "GameData.json")));
    }

    [Fact]
    public void Every_value_comes_back_under_its_own_name_and_only_a_launch_counts_a_session()
    {
        using var game = Bare.Launch();
        // Each value gets a different number, so two that shared a key would show.
        foreach (var (index, value) in Values.Index()) value.SetValue(null, Convert.ChangeType(100 + index, value.PropertyType));

        game.Relaunch(TimeSpan.FromDays(1));
        game.ReloadScene();

        Assert.Equal(23, Values.Length);
        foreach (var (index, value) in Values.Index())
        {
            // The relaunch adds one session and the scene reload adds none.
            var expected = 100 + index + (value.Name == nameof(DataManager.SessionCount) ? 1 : 0);
            Assert.Equal(expected, Convert.ToInt32(value.GetValue(null)));
            // A value is stored either as an int or as a float, and the getter for the other kind
            // adds 0.
            Assert.Equal(expected, game.Run.Preferences.GetInt(value.Name) + game.Run.Preferences.GetFloat(value.Name));
        }

        Assert.Equal("03/07/2025 14:05:09", game.Run.Preferences.GetString("FirstLaunchTime"));
    }

    [Fact]
    public void A_change_reaches_the_disk_while_the_game_runs()
    {
        using var game = Bare.Launch();

        SaveGold(game, -5);
    }

    /// <summary>
    /// Only the star changes after the folder is gone, yet gold and lives must come back too, so a
    /// save has to write everything and not just the change.
    /// </summary>
    [Fact]
    public void A_data_folder_deleted_in_play_is_made_again_with_all_the_progress()
    {
        using var game = Bare.Launch(new HeadlessOptions { Lives = 3 });
        SaveGold(game, 70);
        Directory.Delete(game.DataFolder, recursive: true);

        DataManager.Star = 9;
        game.Relaunch();

        Assert.Equal((70, 9, 3), (DataManager.Gold, DataManager.Star, DataManager.Heart));
    }

    [Fact]
    public void Play_goes_on_when_the_data_folder_cannot_be_made_again_and_the_exit_says_what_was_lost()
    {
        using var game = Bare.Launch(new HeadlessOptions { Lives = 3 });
        SaveGold(game, 70);
        Directory.Delete(game.DataFolder, recursive: true);
        // A file in the folder's place keeps it from being created. It is disposed before the
        // game, in reverse order of declaration, and deletes itself, which frees the path again.
        using var obstacle = File.Create(game.DataFolder, bufferSize: 1, FileOptions.DeleteOnClose);

        // Five minutes are one period of the lives timer, so the fourth life shows that play went
        // on without a working disk.
        game.MoveCalendar(TimeSpan.FromMinutes(5));
        game.Wait(1);
        game.Run.Dispose();

        Assert.Equal(4, DataManager.Heart);
        Assert.Contains(game.DataFolder, game.Run.SaveFailure);
    }

    /// <summary>
    /// The type mixes a public field with an init-only property, and both must survive. As a record
    /// it is compared by value.
    /// </summary>
    [Fact]
    public void A_record_of_any_type_is_saved_and_read_back()
    {
        using var game = Bare.Launch();

        JsonMgr.Instance.SaveData(new ShoppingList { pears = 3, Shop = "corner" }, "List", JsonType.Mapper);

        Assert.Equal("""{"Shop":"corner","pears":3}""", File.ReadAllText(Path.Combine(game.DataFolder, "List.json")));
        Assert.Equal(new ShoppingList { pears = 3, Shop = "corner" }, JsonMgr.Instance.LoadData<ShoppingList>("List", JsonType.Mapper));
    }

    [Fact]
    public void The_record_is_read_from_the_preferences_and_its_switches_outlast_a_save()
    {
        var stored = FreshRecord.Replace("\"NoADS\":false", "\"NoADS\":true");
        using var game = Bare.Launch(new HeadlessOptions().With("data", stored));
        // The file now disagrees with the preference. After the relaunch the preference has won
        // and the file has been rewritten from it.
        File.WriteAllText(Path.Combine(game.DataFolder, "GameData.json"), FreshRecord);

        game.Relaunch();

        Assert.Equal(stored, game.Run.Preferences.GetString("data"));
        Assert.Equal(stored, File.ReadAllText(Path.Combine(game.DataFolder, "GameData.json")));
    }

    /// <summary>
    /// Lives below five are filled up and more than five are kept. The records with -1 and the
    /// largest long are well formed but still refused, and nothing is salvaged from them: the NoADS
    /// switch beside -1 is lost as well.
    /// </summary>
    [Theory]
    [InlineData("", 2, 5)]
    [InlineData("null", 2, 5)]
    [InlineData("""{"lastTime":6387""", 9, 9)]
    [InlineData("""{"lastTime":"noon"}""", 0, 5)]
    [InlineData("""{"lastTime":-1,"NoADS":true}""", 0, 5)]
    [InlineData("""{"lastTime":9223372036854775807}""", 9, 9)]
    public void A_damaged_record_is_logged_and_starts_afresh_without_costing_a_life(string record, int lives, int livesAfter)
    {
        using var game = Bare.Launch(new HeadlessOptions().With("data", record).With("Heart", lives));

        Assert.Contains("damaged", Assert.Single(game.Log.Warnings));
        Assert.Equal(FreshRecord, game.Run.Preferences.GetString("data"));
        Assert.Equal(livesAfter, DataManager.Heart);
    }

    [Fact]
    public void A_drawing_that_the_first_scene_lacks_fails_the_launch_by_name()
    {
        // The call to ToString only turns the lookup into a statement, since an indexer alone
        // can't be the body of a lambda that returns nothing.
        var options = new HeadlessOptions { Customize = run => run with { BuildScene = (stage, _) => stage.Atlas["ui/gone"].ToString() } };

        Assert.Contains("ui/gone", Assert.Throws<ContentException>(() => new HeadlessGame(options)).Message);
    }

    [Fact]
    public void A_level_file_that_is_missing_fails_the_launch_before_a_life_can_be_spent()
    {
        using var empty = new ScratchFolder();
        // Bare.Launch applies this change first and then sets its own scene builder, so the empty
        // content folder stays in force.
        var options = new HeadlessOptions { Customize = run => run with { ContentFolder = empty.Root } };

        Assert.Contains("02.json", Assert.Throws<ContentException>(() => Bare.Launch(options)).Message);
    }

    /// <summary>Changes the coins, and expects them on the disk with nothing left to write.</summary>
    private static void SaveGold(HeadlessGame game, int gold)
    {
        DataManager.Gold = gold;
        game.Step();

        var path = Path.Combine(game.DataFolder, PreferenceFile.FileName);
        // The file is polled because the save runs apart from the step and may not be finished
        // when it returns.
        OtherThread.Reaches(() => File.Exists(path) && File.ReadAllText(path).Contains($"\"Gold\":{gold}"));
    }

    private sealed record ShoppingList
    {
        public int pears;

        public string Shop { get; init; } = "";
    }
}
