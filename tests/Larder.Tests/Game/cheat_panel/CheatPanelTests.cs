/*
 * Drives the hidden cheat panel from the menu through the same taps, typing and buttons a player
 * would use. Fifteen taps on the trigger open the password panel, the right password opens the
 * list of stored values, and a row's save button writes one of them. The helpers at the end follow
 * that order: Launch, TapTrigger or Open, then Save. The manager and the rows are looked up on
 * each use, because tests reload scenes and relaunch the game.
 */
using Serilog.Events;

namespace Larder.Tests;

public sealed class CheatPanelTests
{
    private const string Password = "quince7marmalade";

    /// <summary>
    /// Read through the static instance each time, so it follows the manager across scene loads.
    /// </summary>
    private static GoldFingerManager Panel => GoldFingerManager.instance!;

    /// <summary>
    /// In the second case the pause leaves 0.4 seconds of the window for the last fourteen taps. In
    /// the third the window has run out, so the first ten taps are forgotten and fourteen are one
    /// too few.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 0, false)]
    [InlineData(1, 9.6f, 14, true)]
    [InlineData(10, 10, 14, false)]
    [InlineData(10, 10, 15, true)]
    public void Fifteen_taps_must_come_within_ten_seconds_of_the_first(int firstTaps, float pauseSeconds, int laterTaps, bool opens)
    {
        using var game = Launch();
        TapTrigger(game, firstTaps);
        game.Wait(pauseSeconds);
        TapTrigger(game, laterTaps);

        Assert.Equal(opens, Panel.pwPanel.IsShown);
        Assert.False(Panel.Panel.IsShown);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void Without_a_password_nothing_opens(string? password)
    {
        // An explicit null is passed on as it is; the default password applies only when the
        // argument is left out.
        using var game = Launch(password);
        TapTrigger(game, 20);
        Assert.False(Panel.pwPanel.IsShown);

        // Showing the panel directly skips the taps, so the confirm button has to refuse by
        // itself.
        Panel.ShowPwPanel();
        game.Press(Panel.pwConfirmButton);
        Assert.False(Panel.Panel.IsShown);
    }

    [Fact]
    public void Only_the_exact_password_opens_and_it_is_never_shown_logged_or_stored()
    {
        using var game = Launch();
        TapTrigger(game, 15);
        foreach (var wrong in (string[])["", Password.ToUpperInvariant(), Password[..^1], Password + " "])
        {
            Retype(game, Panel.PwInputField, wrong);
            game.Press(Panel.pwConfirmButton);
            // A wrong try leaves the panel open and the typed text in the field.
            Assert.Equal((true, false, wrong), (Panel.pwPanel.IsShown, Panel.Panel.IsShown, Panel.PwInputField.Text));
        }

        // Line ends, as a paste may bring, are dropped: the password is accepted, and the mask is
        // as long as the password alone.
        Retype(game, Panel.PwInputField, Password + "\r\n");
        // Labels are collected before confirming, because success empties the field and would hide
        // a leak on screen.
        var shown = game.Stage.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(new string('•', Password.Length), shown);
        game.Press(Panel.pwConfirmButton);
        Assert.Equal((false, true, ""), (Panel.pwPanel.IsShown, Panel.Panel.IsShown, Panel.PwInputField.Text));

        // Ending the run first lets the last writes reach the data folder before its files are
        // read.
        game.Run.Dispose();
        var stored = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain([.. shown, .. game.Log.Lines, .. game.Events, .. stored], (string text) => text.Contains(Password));
    }

    [Fact]
    public void Back_blocks_the_trigger_until_the_scene_is_loaded_again()
    {
        using var game = Launch();
        TapTrigger(game, 15);
        game.Press(Panel.pwBackButton);
        // Eleven seconds outlast the tap window, so the block can't be a mere leftover of it.
        game.Wait(11);
        TapTrigger(game, 20);
        Assert.False(Panel.pwPanel.IsShown);

        game.Stage.Scenes.Reload();
        game.Wait(1);
        TapTrigger(game, 15);
        Assert.True(Panel.pwPanel.IsShown);
    }

    /// <summary>
    /// The old window ends about 10 seconds after the first tap, and the new one starts at about 5.
    /// After the wait the old one is over and the new one still open, so the fifteenth tap counts
    /// only if the old end did not reset the taps.
    /// </summary>
    [Fact]
    public void Exit_starts_afresh_and_the_old_window_does_not_cut_the_new_one_short()
    {
        using var game = Launch();
        Open(game);
        game.Wait(5);
        game.Press(Panel.exitButton);
        TapTrigger(game, 14);
        game.Wait(7);
        Assert.False(Panel.Panel.IsShown || Panel.pwPanel.IsShown);

        TapTrigger(game, 1);
        Assert.True(Panel.pwPanel.IsShown);
    }

    /// <summary>
    /// Gold starts at 70. Text that is not a whole number within int leaves it there, as does a row
    /// save with isPlayerPrefs off: 2147483648 is one too many. The field keeps what was typed in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("-3", true, -3)]
    [InlineData("+2147483647", true, int.MaxValue)]
    [InlineData("2147483648", true, 70)]
    [InlineData("lots", true, 70)]
    [InlineData("1.5", true, 70)]
    [InlineData("", true, 70)]
    [InlineData("12", false, 70)]
    public void Saving_an_integer_shows_on_the_menu_at_once(string typed, bool isPlayerPrefs, int gold)
    {
        using var game = Launch();
        Open(game);
        Panel.isPlayerPrefs = isPlayerPrefs;
        Assert.Equal("70", Row("Gold").valueInputField.Text);
        Save(game, "Gold", typed);

        Assert.Equal($"{gold}", MainView.instance.GoldText.Text);
        Assert.Equal(gold, game.Run.Preferences.GetInt("Gold"));
        Assert.Equal(typed, Row("Gold").valueInputField.Text);
    }

    /// <summary>
    /// The panel is used after a level has replaced the menu and the menu has come back, so a save
    /// must update the new view. The relaunch shows that the value was stored too.
    /// </summary>
    [Fact]
    public void Saving_works_on_a_later_visit_to_the_menu()
    {
        using var game = Launch();
        game.Press(MainView.instance.StartButton);
        game.Stage.Scenes.Load(MainScene.Index);
        game.WaitForMenu();
        Open(game);
        Save(game, "Gold", "900");
        Assert.Equal("900", MainView.instance.GoldText.Text);

        game.Relaunch();
        Assert.Equal(900, DataManager.Gold);
    }

    [Fact]
    public void Every_integer_key_has_a_row_and_no_float_key()
    {
        using var game = Launch();
        // The comparison covers order as well as names, so a new integer value needs its place
        // here. The space at the end of the first part keeps two names from running together.
        const string Keys = "Level Count SessionCount Gold Hammer Replace Freeze Rocket Star Heart BGM Effect Shock StarBox LevelBox "
            + "NewItem1 NewItem2 NewItem3 NewItem4 runTime";
        Assert.Equal(Keys.Split(' '), Panel.Content.Children.Select(row => row.Get<PlayerPrefsItem>().keyText.Text));
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("name")]
    [InlineData("field")]
    public void Scrolling_brings_the_last_row_within_reach_and_no_further(string by)
    {
        using var game = Launch();
        Open(game);
        var last = Row("runTime").saveButton;
        var grip = game.PointOf(by == "field" ? Row("Star").valueInputField : Row("Star").keyText);
        // The last button must be out of reach at first, or the test would pass without scrolling.
        Assert.NotSame(last, game.Stage.Pointer.WidgetAt(game.PointOf(last)));

        // Both gestures go far beyond the end of the list. If it did not stop there, the last row
        // would leave the view and the save below would miss it.
        if (by == "wheel") game.Stage.Pointer.Wheel(-50, grip);
        else game.Drag(grip, grip - Vector2.UnitY * 2000);
        game.Step();

        Save(game, "runTime", "41");
        Assert.Equal(41, DataManager.runTime);
    }

    private static HeadlessGame Launch(string? password = Password)
    {
        // The log runs at its most detailed level, so the search for the password sees messages of
        // every level.
        var settings = new GameSettings { CheatPanel = { Password = password! }, Log = { Level = LogEventLevel.Verbose } };
        return HeadlessGame.AtMenu(new HeadlessOptions { Settings = settings }.With("Gold", 70));
    }

    /// <summary>
    /// Single also fails the test when two rows share a key.
    /// </summary>
    private static PlayerPrefsItem Row(string key) =>
        Panel.Content.Children.Select(row => row.Get<PlayerPrefsItem>()).Single(row => row.key == key);

    private static void TapTrigger(HeadlessGame game, int times)
    {
        for (var i = 0; i < times; i++) game.Press(Panel.inVokeButton);
    }

    private static void Open(HeadlessGame game)
    {
        TapTrigger(game, 15);
        Retype(game, Panel.PwInputField, Password);
        game.Press(Panel.pwConfirmButton);
    }

    private static void Save(HeadlessGame game, string key, string text)
    {
        Retype(game, Row(key).valueInputField, text);
        game.Press(Row(key).saveButton);
    }

    private static void Retype(HeadlessGame game, InputField field, string text)
    {
        // The keyboard calls name no field, so this press has to direct them to the right one.
        game.Press(field);
        for (var i = 0; i <= field.Text.Length; i++) game.Stage.Keyboard.Backspace();
        game.Stage.Keyboard.Type(text);
        game.Step();
    }
}
