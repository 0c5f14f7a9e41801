/*
 * Checks the display over a running level: the combo counter and its stars, the labels, the tool
 * buttons, the frost and the tap hint. The tests launch a level, act through GamingView or its
 * buttons, let game time pass and read back the labels, stocks, sounds and events.
 */
namespace Larder.Tests;

public sealed class HudTests
{
    private const int PlainLevel = 7;

    /// <summary>
    /// Looked up anew at each use, so it gives a view only once a level has been launched.
    /// </summary>
    private static GamingView Hud => GamingView.instance;

    [Fact]
    public void A_combo_pays_more_for_each_triple_up_to_its_cap()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        game.Recorded.Clear();

        // Triple n pays 3 × n stars, so ten of them pay 3 × 55 = 165.
        for (var triple = 0; triple < 10; triple++) Hud.SetCombo();
        Assert.Equal((165, "Combo  x10", true), (GameManager.instance.star, Hud.ComboText.Text, Hud.ComboObject.Active));

        // The eleventh still pays 30, the most a triple gives, but sets the count back to 1 and
        // hides the combo. The sounds stop rising at step 8.
        Hud.SetCombo();
        Assert.Equal((195, 1, false), (GameManager.instance.star, Hud.comboCount, Hud.ComboObject.Active));
        Assert.Equal("12345678888".Select(step => $"combo_02_0{step}"), game.Recorded.Sounds);

        // The count of 1 left after the cap outlasts these eleven seconds, so the next triple is
        // the second: it pays 6, for 201, and shows x2.
        game.Wait(11);
        Hud.SetCombo();
        game.Step();
        Assert.Equal(("201", "Combo  x2"), (Hud.StarText.Text, Hud.ComboText.Text));
    }

    /// <summary>
    /// The second triple comes at 9.9 s and restarts the ten seconds, so the combo is alive at 19.8
    /// s. Another 0.2 s makes 10.1 s since that triple and ends it.
    /// </summary>
    [Fact]
    public void A_combo_lasts_ten_seconds_from_its_last_triple()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel);
        Hud.SetCombo();
        game.Wait(9.9f);
        Hud.SetCombo();
        game.Wait(9.9f);
        Assert.Equal(2, Hud.comboCount);

        game.Wait(0.2f);
        Assert.Equal((0, false), (Hud.comboCount, Hud.ComboObject.Active));
    }

    /// <summary>
    /// 65.7 s reads "1:5", with whole seconds and no leading zero. A stock of -1 is shown as it is,
    /// and like 0 it gets the empty mark.
    /// </summary>
    [Fact]
    public void The_labels_follow_the_level_and_the_stocks()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel, new HeadlessOptions().With("Hammer", 1).With("Freeze", -1).With("Rocket", 12));
        GameManager.instance.time = 65.7f;
        game.Step();

        Label[] labels = [Hud.LevelText, Hud.TimeText, Hud.HammerText, Hud.replaceText, Hud.freezeText, Hud.rocketText];
        Assert.Equal(["LV7", "1:5", "1", "0", "-1", "12"], labels.Select(label => label.Text));
        SceneObject[] emptyMarks = [Hud.HammerIcon, Hud.replaceIcon, Hud.freezeIcon, Hud.rocketIcon];
        Assert.Equal([false, true, true, false], emptyMarks.Select(mark => mark.Active));
    }

    /// <summary>
    /// The stored name, the reported name and the title in the shop differ: Freeze is reported as
    /// "replace", and Replace as "change". The second press finds no stock, so it opens the shop
    /// and reports no further use.
    /// </summary>
    [Theory]
    [InlineData(0, "Hammer", "Hammer", "Hammer")]
    [InlineData(1, "Replace", "change", "Rearrange")]
    [InlineData(2, "Freeze", "replace", "Freeze")]
    [InlineData(3, "Rocket", "rocket", "Rocket")]
    public void A_tool_button_spends_the_last_tool_and_then_offers_another(int place, string stock, string reported, string offered)
    {
        using var game = HeadlessGame.AtLevel(PlainLevel, new HeadlessOptions().With(stock, 1));
        var button = ToolButtons()[place];

        game.Press(button);
        Assert.False(game.IsShowing("GetItem"));
        game.Press(button);

        Assert.Equal(offered, game.Find<GetItemPopup>().ItemNameText.Text);
        Assert.Equal(0, game.Run.Preferences.GetInt(stock));
        Assert.Equal([$"item_use name={reported}"], game.Events.Where(sent => sent.StartsWith("item_use")));
    }

    [Fact]
    public void Frost_shows_for_as_long_as_a_freeze_lasts()
    {
        using var game = HeadlessGame.AtLevel(PlainLevel, new HeadlessOptions().With("Freeze", 1));
        Assert.Equal(0, Hud.IceImage.Object.Opacity);

        game.Press(Hud.FreezeButton);
        game.Wait(2);
        Assert.Equal(1, Hud.IceImage.Object.Opacity);

        // Seventeen seconds after the press the freeze is over and the frost has gone completely.
        game.Wait(15);
        Assert.Equal(0, Hud.IceImage.Object.Opacity);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(PlainLevel, false)]
    public void Only_the_guided_level_has_the_tap_hint_and_no_tools(int level, bool isGuided)
    {
        using var game = HeadlessGame.AtLevel(level);

        Assert.Equal(isGuided, Hud.clickImage.Object.Active);
        Assert.All(ToolButtons(), button => Assert.Equal(!isGuided, button.IsInteractive));
    }

    /// <summary>
    /// The order matters, since the theory above picks a button by its place in this array.
    /// </summary>
    private static Button[] ToolButtons() => [Hud.HammerButton, Hud.ReplaceButton, Hud.FreezeButton, Hud.RocketButton];
}
