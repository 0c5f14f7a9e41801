/*
 * Plays whole levels through the pointer to show that they can be won, follows one player past the
 * last level, and checks the pass mark of the level report. LevelTrial plays separate seeded
 * deals, while Player carries one game from scene to scene.
 */
using Spectre.Console;

namespace Larder.Tests;

public sealed class PlayingTests
{
    public static TheoryData<int> EveryLevel => [.. Enumerable.Range(1, LevelLibrary.Last)];

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_few_deals_of_every_level_are_won_by_pointer(int level) =>
        Assert.All(LevelTrial.Play(level, deals: 3, seed: 1).Deals, deal => Assert.Equal(Outcome.Won, deal.Outcome));

    [Fact]
    public void A_new_player_gets_past_the_last_level_and_the_adverts_and_opens_the_chests()
    {
        // Two levels past the last reach the repeated scenes. Finishing them puts the player on
        // level Played + 1, with one chest for each ten levels.
        const int Played = LevelLibrary.Last + 2, LevelChests = (Played + 1) / 10;
        using var game = new HeadlessGame(new HeadlessOptions { Settings = ShippedSettings.Read() });
        var player = new Player(game);
        var scenes = new List<int>();

        for (var level = 1; level <= Played; level++)
        {
            // Scene 0 is the menu, reached after the home button; the gold button has already led
            // to the next level.
            if (game.Scene == 0) player.StartFromMenu();
            scenes.Add(game.Scene);
            Assert.Equal(Outcome.Won, player.PlayDeal().Outcome);
            player.Collect(win => level % 4 == 0 || level == Played ? win.HomeButton : win.GoldButton);
        }

        player.StartFromMenu();
        // Relaunching first makes the checks below read progress that was saved.
        game.Relaunch();

        Assert.Equal([.. Enumerable.Range(1, LevelLibrary.Last), 10 + (Played - 1) % 10, 10 + Played % 10], scenes);
        Assert.Equal((Played + 1, LevelChests + 1), (DataManager.Level, DataManager.LevelBox));
        // Stars earn a chest for each full thousand, on top of the level chests.
        Assert.Equal(LevelChests + DataManager.Star / 1000, player.ChestsOpened);
        Assert.True(DataManager.StarBox > 1);
        Assert.True(player.AdvertsClosed >= Played - 3, $"Only {player.AdvertsClosed} adverts came up.");
    }

    /// <summary>
    /// Of 500 deals, 5 lost is exactly one in a hundred and passes; 6 is 1.2 in a hundred and
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void The_report_fails_a_level_that_loses_over_one_deal_in_a_hundred(int lost, int exitCode)
    {
        var deals = Enumerable.Range(0, 500).Select(deal => new DealResult(deal < lost ? Outcome.Jammed : Outcome.Won, 20, 60));
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(TextWriter.Null) });

        Assert.Equal(exitCode, LevelsCommand.Report([new LevelTrial(7, [.. deals])], console));
    }
}
