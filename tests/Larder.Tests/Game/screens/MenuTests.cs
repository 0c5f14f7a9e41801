/*
 * Drives the loading screen and the main menu: the start button, the choice of scene and the text
 * that shows the lives. Starting options set the saved level and the number of lives, and the
 * tests then move game time or the calendar and read the views.
 */
namespace Larder.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_loading_screen_takes_four_seconds_once_in_a_run()
    {
        using var game = new HeadlessGame(new HeadlessOptions().With("Level", 7));
        game.Wait(3);
        Assert.False(game.IsShowing("Main Menu"));
        // Three of the four seconds fill 0.75 of the bar.
        Assert.Equal(0.75, game.Find<LoadingView>().prgImgage.FillAmount, 0.01);

        game.Wait(1.1f);
        Assert.True(game.IsShowing("Main Menu"));
        Assert.False(game.IsShowing("Loading"));
        Assert.Equal(1, game.Find<LoadingView>().prgImgage.FillAmount);

        game.Press<MainView>(menu => menu.StartButton);
        game.Step();
        game.Press<GamingView>(hud => hud.SettingButton);
        game.WaitForPopup("Setting");
        game.Press<SettingPopup>(popup => popup.HomeButton);
        Assert.True(game.IsShowing("Main Menu"));
        game.Wait(1);
        // A second after the return to the menu the loading time is still 0, so loading has not
        // begun again.
        Assert.Equal(0, game.Find<LoadingView>().nowTime);
    }

    /// <summary>
    /// Levels below 1 open scene 1, and levels past the last repeat scenes 10 to 19 by their final
    /// digit: 1009 gives 10 + 9 = 19.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(LevelLibrary.Last, LevelLibrary.Last)]
    [InlineData(LevelLibrary.Last + 1, 10 + (LevelLibrary.Last + 1) % 10)]
    [InlineData(1000, 10)]
    [InlineData(1009, 19)]
    public void A_double_click_on_start_spends_one_life_on_the_levels_scene(int level, int scene)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Lives = 2 }.With("Level", level));
        var menu = game.Find<MainView>();
        Assert.Equal($"LEVEL {level}", menu.LevelText.Text);

        game.DoubleClick(game.PointOf(menu.StartButton));

        // One of the two lives is left, so the second click cost nothing.
        Assert.Equal((scene, 1), (game.Scene, DataManager.Heart));
    }

    [Fact]
    public void With_no_life_left_start_offers_lives()
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Lives = 0 });

        game.Press<MainView>(menu => menu.StartButton);

        Assert.True(game.IsShowing("Heart"));
        Assert.Equal((0, 0), (game.Scene, DataManager.Heart));
    }

    [Theory]
    [InlineData(5, "FULL")]
    [InlineData(6, "6")]
    [InlineData(4, "4")]
    [InlineData(0, "1:5")]
    public void Lives_read_as_full_a_number_or_the_wait_for_the_next(int lives, string text)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Lives = lives });

        // Sets the calendar to 235 seconds after the start, whatever the menu took to appear. That
        // leaves 65 of 300 seconds, shown as 1:5 without a padding zero.
        game.MoveCalendar(new HeadlessOptions().Now.AddSeconds(235) - game.Run.Now);
        game.Wait(0.1f);

        Assert.Equal(text, game.Find<MainView>().HeartText.Text);
    }
}
