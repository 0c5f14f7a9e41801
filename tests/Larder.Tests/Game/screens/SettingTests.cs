/*
 * Opens the settings popup from the menu and from inside a level, and checks the switches, the
 * privacy button, the halted clock and the restart. The private helpers press the cog of the view
 * in use and hand back the popup once it has come up. Effects on sound, vibration and web pages
 * are read from what the headless game recorded.
 */
using Larder.Services;

namespace Larder.Tests;

public sealed class SettingTests
{
    /// <summary>
    /// Each set is tried with the other beside it, so a switch that silenced both would be caught.
    /// </summary>
    [Theory]
    [InlineData(Sounds.Music, Sounds.Effects)]
    [InlineData(Sounds.Effects, Sounds.Music)]
    public void A_sound_switch_acts_at_once_and_again_at_the_next_launch(string set, string otherSet)
    {
        using var game = HeadlessGame.AtMenu();
        game.Press(SwitchOf(OpenOnMenu(game)));
        Assert.Equal((0, 1), (game.Recorded.Gains[set], game.Recorded.Gains[otherSet]));

        // Emptied so that the gains read next can only come from the relaunch, which has to apply
        // the saved choice by itself.
        game.Recorded.Gains.Clear();
        game.Relaunch();
        Assert.Equal((0, 1), (game.Recorded.Gains[set], game.Recorded.Gains[otherSet]));

        game.WaitForMenu();
        // Looked up again, because the popup opened before the relaunch belongs to the earlier
        // run.
        var toggle = SwitchOf(OpenOnMenu(game));
        Assert.False(toggle.IsOn);
        game.Press(toggle);
        Assert.Equal(1, game.Recorded.Gains[set]);

        Toggle SwitchOf(SettingPopup popup) => set == Sounds.Music ? popup.bgmToggle : popup.effectToggle;
    }

    [Fact]
    public void Vibration_answers_only_when_it_is_switched_on()
    {
        using var game = HeadlessGame.AtMenu();
        var popup = OpenOnMenu(game);

        game.Press(popup.shockToggle);
        Assert.Equal(0, DataManager.Shock);
        game.Press(popup.shockToggle);

        Assert.Equal(1, DataManager.Shock);
        // Two presses but one vibration: switching off gives none.
        Assert.Equal([HapticPreset.Selection], game.Recorded.Vibrations);
    }

    [Fact]
    public void On_the_menu_the_privacy_page_stands_in_place_of_the_level_buttons()
    {
        const string Address = "https://example.org/privacy";
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Settings = new() { Privacy = new() { Url = Address } } });
        var popup = OpenOnMenu(game);

        game.Press(popup.privacyButton);

        Assert.Equal([Address], game.Recorded.Pages);
        // The level buttons must not react on the menu; inside a level it is the privacy button
        // that must not.
        Assert.DoesNotContain([popup.HomeButton, popup.RestartButton, popup.ContinueButton], button => button.IsInteractive);
        Assert.True(File.Exists(Path.Combine(game.Run.ContentFolder, "privacy.html")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_stands_until_the_popup_is_closed_either_way(bool byCross)
    {
        using var game = HeadlessGame.AtLevel(7);
        var popup = OpenInLevel(game);
        var time = GameManager.instance.time;
        game.Wait(2);
        // Compared without tolerance, since a halted clock may not lose even one frame.
        Assert.Equal(time, GameManager.instance.time);
        Assert.False(popup.privacyButton.IsInteractive);

        game.Press(byCross ? game.Stage.Find("ui/button-close")!.Get<Button>() : popup.ContinueButton);
        game.Wait(2);

        // Just the two seconds after closing count, not the two spent in the popup.
        Assert.Equal(time - 2, GameManager.instance.time, 0.1);
    }

    [Fact]
    public void Restart_begins_the_level_afresh_for_no_life()
    {
        using var game = HeadlessGame.AtLevel(7, new HeadlessOptions { Lives = 2 });
        // Kept to tell a new level object from the old one being reused.
        var abandoned = GameManager.instance;

        game.Press(OpenInLevel(game).RestartButton);

        Assert.NotSame(abandoned, GameManager.instance);
        Assert.Equal((7, 2, true), (game.Scene, DataManager.Heart, GameManager.instance.isTimer));
    }

    /// <summary>
    /// Needs the menu on screen, as the cog is taken from the current MainView.
    /// </summary>
    private static SettingPopup OpenOnMenu(HeadlessGame game) => OpenWith(game, MainView.instance.SettingButton);

    private static SettingPopup OpenInLevel(HeadlessGame game) => OpenWith(game, GamingView.instance.SettingButton);

    private static SettingPopup OpenWith(HeadlessGame game, Button cog)
    {
        game.Press(cog);
        return game.WaitForPopup("Setting").Object.Get<SettingPopup>();
    }
}
