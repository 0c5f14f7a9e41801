/*
 * Plays through the menu's two reward chests, one filled by levels and one by stars. Pressing a
 * chest that is ready pays its reward, raises its stored ordinal and shows the OpenBox popup,
 * whose single button first opens the chest and then claims it. The tests start from chosen
 * stocks, press the real buttons and compare the labels and animator states with what DataManager
 * holds.
 */
namespace Larder.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// The goal is ten levels for each ordinal, and the bar shows level over goal: ordinal 5 at
    /// level 47 gives 47/50, or 0.94. Ordinal 0 has no label, a full bar and opens at level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 9, "9/10", 0.9, false)]
    [InlineData(2, 15, "15/20", 0.75, false)]
    [InlineData(3, 30, "30/30", 1, true)]
    [InlineData(5, 47, "47/50", 0.94, false)]
    [InlineData(0, 1, "", 1, true)]
    public void The_level_chest_opens_only_at_its_goal(int ordinal, int level, string label, double fill, bool opens)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions().With("LevelBox", ordinal).With("Level", level));
        var menu = game.Find<MainView>();
        Assert.Equal((label, opens), (menu.LevelBoxText.Text, menu.levelBoxAnimator.Enabled));
        Assert.Equal(fill, menu.LevelBar.FillAmount, 0.001);

        game.Press(menu.levelBoxButton);

        Assert.Equal(opens, game.IsShowing("OpenBox"));
        Assert.Equal(opens ? ordinal + 1 : ordinal, DataManager.LevelBox);
    }

    /// <summary>
    /// A level chest pays like the star chest one ordinal higher: LevelBox 1 and StarBox 2 both
    /// give two tools and 521 coins. Only the last row has a range of coins, so it is checked
    /// between two bounds.
    /// </summary>
    [Theory]
    [InlineData("StarBox", 0, 0, 0, 0)]
    [InlineData("StarBox", 1, 1, 233, 233)]
    [InlineData("StarBox", 2, 2, 521, 521)]
    [InlineData("StarBox", 3, 3, 899, 899)]
    [InlineData("LevelBox", 1, 2, 521, 521)]
    [InlineData("LevelBox", 2, 3, 899, 899)]
    [InlineData("LevelBox", 3, 4, 1024, 1024)]
    [InlineData("LevelBox", 4, 4, 750, 1024)]
    public void What_a_chest_shows_is_paid_at_its_press_and_kept(string chest, int ordinal, int tools, int leastCoins, int mostCoins)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions().With(chest, ordinal).With("Level", 40).With("Star", 4000));
        game.Press<MainView>(menu => chest == "StarBox" ? menu.StarBoxButton : menu.levelBoxButton);
        var popup = game.Find<OpenBoxPopup>();
        // Slots and counts must stand in the order of Tool.All, because they are compared with it
        // place by place below.
        SceneObject[] slots = [popup.hammer, popup.replace, popup.freeze, popup.rocket];
        Label[] counts = [popup.hammerText, popup.replaceText, popup.freezeText, popup.rocketText];

        // The relaunch comes before any claim, so the stocks can match the popup only if the
        // reward was saved when the chest was pressed.
        game.Relaunch();

        Assert.Equal(tools, slots.Count(slot => slot.Active));
        Assert.Equal(counts.Select(count => count.Text), Tool.All.Select(tool => $"{tool.Stock}"));
        Assert.Equal(slots.Select(slot => slot.Active), Tool.All.Select(tool => tool.Stock > 0));
        Assert.Equal(popup.goldText.Text, $"{DataManager.Gold}");
        Assert.InRange(DataManager.Gold, leastCoins, mostCoins);
        Assert.Equal(ordinal + 1, game.Run.Preferences.GetInt(chest));
    }

    /// <summary>
    /// The second chest needs 2000 stars. With 1500 the last press pays nothing and the coins stay
    /// at 233; with 2000 it adds 521, which makes 754.
    /// </summary>
    [Theory]
    [InlineData(1500, "back", 233)]
    [InlineData(2000, "ready", 233 + 521)]
    public void A_chest_is_opened_then_claimed_and_is_ready_again_only_at_its_next_goal(int stars, string state, int coins)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions().With("Star", stars));
        var menu = game.Find<MainView>();
        game.Press(menu.StarBoxButton);
        game.WaitForPopup("OpenBox");
        var popup = game.Find<OpenBoxPopup>();
        Assert.Contains("subui_enter name=Chest", game.Events);
        Assert.DoesNotContain(popup.OpenList, part => part.Active);

        // The first press only opens the chest: the popup stays, its parts appear and the button
        // now reads "Claim". The next press closes it.
        game.Press(popup.ClaimButton);
        Assert.True(game.IsShowing("OpenBox"));
        Assert.Equal("Claim", popup.buttonText.Text);
        Assert.All(popup.OpenList, part => Assert.True(part.Active));

        game.Press(popup.ClaimButton);
        game.Wait(0.3f);
        Assert.Equal(($"{stars}/2000", state), (menu.StarBoxText.Text, menu.starBoxAnimiator.State));

        game.Press(menu.StarBoxButton);
        Assert.Equal(coins, DataManager.Gold);
    }

    /// <summary>
    /// The first level chest pays 521. At level 15 the goal of 20 is not met and the last press
    /// adds nothing; at level 20 it adds 899, which makes 1420.
    /// </summary>
    [Theory]
    [InlineData(15, "back", 521)]
    [InlineData(20, "ready", 521 + 899)]
    public void Claiming_the_level_chest_shows_its_next_goal_and_arms_it_if_that_is_reached(int level, string state, int coins)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions().With("Level", level));
        var menu = game.Find<MainView>();
        game.Press(menu.levelBoxButton);
        game.WaitForPopup("OpenBox");
        game.Press<OpenBoxPopup>(popup => popup.ClaimButton);
        game.Wait(1);
        game.Press<OpenBoxPopup>(popup => popup.ClaimButton);
        game.Wait(1);
        Assert.Equal(($"{level}/20", state), (menu.LevelBoxText.Text, menu.levelBoxAnimator.State));

        game.Press(menu.levelBoxButton);

        Assert.Equal(coins, DataManager.Gold);
    }

    [Fact]
    public void A_chest_is_disarmed_by_its_press_and_not_just_covered()
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions().With("Star", 1000));
        game.Press<MainView>(menu => menu.StarBoxButton);
        // Hiding the popup directly leaves nothing over the menu, so the second press lands on the
        // chest button itself. The coins and the ordinal must still be those of one opening.
        game.WaitForPopup("OpenBox").Hide();
        game.Wait(0.3f);

        game.Press<MainView>(menu => menu.StarBoxButton);

        Assert.Equal((233, 2), (DataManager.Gold, DataManager.StarBox));
    }
}
