namespace Larder.Tests;

public sealed class LevelEndTests
{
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

        Assert.Equal(popup, game.Stage.Popups.Open.SingleOrDefault()?.Name);
        Assert.Equal(loss is null ? null : $"level_lose level=6 count=1 detail={loss}", game.Events.SingleOrDefault(sent => sent.StartsWith("level_lose")));
    }

    [Fact]
    public void Without_a_time_limit_the_clock_stands_and_never_ends_the_level()
    {
        using var game = HeadlessGame.OnBoard("AB.", seconds: 0.5f, options: new HeadlessOptions().With("data", """{"NoTimeLimit":true}"""));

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

        game.Wait(1);
        Assert.Equal(asked, game.Events.Count(sent => sent == "show_ad_int type=Int_mid"));
    }
}
