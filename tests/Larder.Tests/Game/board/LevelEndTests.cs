/*
 * Tests how a level ends, by a win, a full board or the clock, and which comes first when they
 * meet. OnBoard sets the seconds on the clock; tests run frames past that moment and read the open
 * popup and the level_lose event. A tool or a chain of clears under way holds the verdict back
 * until the board has settled, but once the time is up no new play is accepted.
 */
namespace Larder.Tests;

public sealed class LevelEndTests
{
    /// <summary>
    /// With no time left an empty board still wins and a full one still fails for lack of a blank;
    /// the clock decides just when neither holds. AAA/BCD BCB starts with a triple, but the row
    /// behind fills the gap and leaves BCD BCB, which is full.
    /// </summary>
    [Theory]
    [InlineData("... ...", 0, "Win", null)]
    [InlineData("ABC BCA", 0, "Failed", "Blank")]
    [InlineData("AB. BCA", 0, "TimesUp", "Time")]
    [InlineData("... [A]", 0.5f, "TimesUp", "Time")]
    [InlineData("AAA BCB", 100, null, null)]
    [InlineData("AAA/BCD BCB", 100, "Failed", "Blank")]
    public void A_level_ends_one_way(string board, float seconds, string? popup, string? loss)
    {
        using var game = HeadlessGame.OnBoard(board, seconds: seconds);

        game.Wait(2);

        // SingleOrDefault also fails the test if two popups are open, and the same holds for two
        // level_lose events below.
        Assert.Equal(popup, game.Stage.Popups.Open.SingleOrDefault()?.Name);
        var reported = game.Events.SingleOrDefault(sent => sent.StartsWith("level_lose"));
        Assert.Equal(loss is null ? null : $"level_lose level=6 count=1 detail={loss}", reported);
    }

    /// <summary>
    /// The time runs out during the tool's work, yet the outcome is judged on the board it leaves.
    /// Clearing the As from A../BBB A../CCC A.. brings up two triples that clear in turn, a win;
    /// with BCD, CDB and DBC behind them the board is full and lost.
    /// </summary>
    [Theory]
    [InlineData("AA. A..", "Rocket", 2, "Win", null)]
    [InlineData("AA. A..", "Hammer", 0.2f, "Win", null)]
    [InlineData("AA. ... [A]", "Hammer", 0.2f, "Win", null)]
    [InlineData("ABA ABB", "Rearrange", 0.2f, "Win", null)]
    [InlineData("A../BBB/C AA./CCD/DD", "Hammer", 0.2f, "TimesUp", "Time")]
    [InlineData("A../BBB A../CCC A..", "Hammer", 0.2f, "Win", null)]
    [InlineData("A../BCD A../CDB A../DBC", "Rocket", 2, "Failed", "Blank")]
    public void The_clock_waits_for_a_tool_in_flight(string board, string tool, float seconds, string popup, string? loss)
    {
        using var game = HeadlessGame.OnBoard(board, seconds: seconds);
        Tool.All.Single(named => named.Name == tool).Use();

        game.WaitUntil(() => game.Stage.Popups.Open.Any(), seconds: 4);
        var boardAtTheEnd = game.Board;
        // Runs on after the popup to show that neither the board nor the set of popups changes any
        // more.
        game.Wait(3);

        Assert.Equal((popup, boardAtTheEnd, 0), (game.Stage.Popups.Open.Single().Name, game.Board, game.Level.time));
        // Takes the text after the last equals sign, so "detail=Time" gives "Time"; without a loss
        // the result is null.
        Assert.Equal(loss, game.Events.SingleOrDefault(sent => sent.StartsWith("level_lose"))?.Split('=')[^1]);
    }

    [Fact]
    public void A_move_in_the_last_frame_counts_with_the_clears_that_it_sets_off()
    {
        // Half a frame on the clock makes the very first frame the last one.
        using var game = HeadlessGame.OnBoard("AA./BBB A.. C..", seconds: HeadlessGame.FrameSeconds / 2);

        // With no frames of its own the move is finished before the clock runs. It completes AAA,
        // and BBB then comes forward and clears too, for 3 and 6 stars; the C stays, so the time
        // still decides.
        game.Move(3, 2, frames: 0);
        game.WaitUntil(() => game.IsShowing("TimesUp"), seconds: 1);

        Assert.Equal(("... ... C..", 3 + 6), (game.Board, game.Level.star));
    }

    [Fact]
    public void The_wait_for_a_tool_cannot_be_used_to_play_on()
    {
        var stocked = new HeadlessOptions().With("Replace", 2).With("Hammer", 1);
        using var game = HeadlessGame.OnBoard("AB. CD. DD. ...", seconds: 0.2f, options: stocked);
        var hud = game.Find<GamingView>();
        game.Press(hud.ReplaceButton);
        // Leaves an item in the hand while the time runs out, so that its release falls into the
        // wait.
        game.Carry(0, game.Zone(9));
        var board = game.Board;
        game.Wait(0.3f);

        game.Send(PointerAction.Release, game.Zone(9));
        game.Move(1, 10);
        foreach (var button in new[] { hud.HammerButton, hud.ReplaceButton, hud.RocketButton }) game.Press(button);

        // One Replace is spent by the first press alone; the late release, move and button presses
        // change neither board nor stock.
        Assert.Equal((board, 1, 1, "0:0"), (game.Board, DataManager.Replace, DataManager.Hammer, hud.TimeText.Text));
        Assert.Empty(game.Stage.Popups.Open);
        game.WaitUntil(() => game.IsShowing("TimesUp"), seconds: 1);
    }

    [Fact]
    public void Without_a_time_limit_the_clock_stands_and_never_ends_the_level()
    {
        var unlimited = new HeadlessOptions().With("data", """{"NoTimeLimit":true}""");
        // Half a second would be over well within the wait, so an unchanged 0.5 shows that the
        // clock never ran.
        using var game = HeadlessGame.OnBoard("AB.", seconds: 0.5f, options: unlimited);

        game.Wait(2);

        Assert.Equal((0.5f, false), (game.Level.time, game.Level.isTimesUP));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void From_the_fourth_scene_on_the_second_frame_asks_for_one_interstitial(int scene, int asked)
    {
        using var game = HeadlessGame.AtLevel(scene);
        Assert.DoesNotContain("show_ad_int type=Int_mid", game.Events);

        game.Step();
        Assert.Equal(asked, game.Events.Count(sent => sent == "show_ad_int type=Int_mid"));

        // A further second proves that the request is made once and not in each frame.
        game.Wait(1);
        Assert.Equal(asked, game.Events.Count(sent => sent == "show_ad_int type=Int_mid"));
    }
}
