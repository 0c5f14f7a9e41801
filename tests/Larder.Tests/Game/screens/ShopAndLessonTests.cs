/*
 * Covers the ways to get tools and lives: buying them with coins and being given them in a lesson.
 * Purchases run from an empty stock or no lives, through the offer popup, to the purse and the
 * stock. Lessons run from the claim popup to the guide, which has the player use the new tool.
 * Most clicks are doubled to show that a sale, gift or use counts once.
 */
using Monetize;

namespace Larder.Tests;

public sealed class ShopAndLessonTests
{
    /// <summary>
    /// The price is 160: one coin short buys nothing, the exact sum leaves 0, and twice the price
    /// still buys one.
    /// </summary>
    [Theory]
    [InlineData(159, 159, 0)]
    [InlineData(160, 0, 1)]
    [InlineData(320, 160, 1)]
    public void An_empty_stock_offers_that_tool_for_its_price(int coins, int coinsLeft, int bought)
    {
        foreach (var (place, tool) in Tool.All.Index())
        {
            using var game = HeadlessGame.OnBoard("AB.", coins);
            // These buttons must stand in the same order as Tool.All, because the tool's place
            // picks the button.
            game.Press<GamingView>(hud => new[] { hud.HammerButton, hud.ReplaceButton, hud.FreezeButton, hud.RocketButton }[place]);
            game.WaitForPopup("GetItem");
            Assert.Equal(tool.Name, game.Find<GetItemPopup>().ItemNameText.Text);

            game.DoubleClick(game.PointOf(game.Find<GetItemPopup>().GoldButton));

            // The sum over the stocks shows that no other tool was handed out as well.
            Assert.Equal((coinsLeft, bought, bought), (DataManager.Gold, tool.Stock, Tool.All.Sum(any => any.Stock)));
            Assert.Equal(bought == 0, game.IsShowing("GetItem"));
        }
    }

    /// <summary>
    /// The last value lists the expected events, parted by commas; a sale adds the second one.
    /// </summary>
    [Theory]
    [InlineData(159, 159, 0, "rv_button type=Life")]
    [InlineData(160, 0, 1, "rv_button type=Life,show_ad_rv type=Life")]
    public void With_no_life_left_the_menu_sells_one(int coins, int coinsLeft, int lives, string events)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Lives = 0 }.With("Gold", coins));
        game.Press<MainView>(menu => menu.StartButton);
        game.WaitForPopup("Heart");

        game.Press<HeartPopup>(popup => popup.GoldButton);

        Assert.Equal((coinsLeft, lives, lives == 0), (DataManager.Gold, DataManager.Heart, game.IsShowing("NoEnough")));
        Assert.Equal(events.Split(','), game.Events);
    }

    [Fact]
    public void A_life_is_sold_once_and_a_video_reward_that_arrives_while_the_popup_hides_pays_nothing()
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Lives = 0 }.With("Gold", 320));
        game.Press<MainView>(menu => menu.StartButton);
        var offer = game.WaitForPopup("Heart").Object.Get<HeartPopup>();
        Action? reward = null;
        AdManager.ShowRvAction = (given, _) => reward = given;
        game.Press(offer.RvButton);

        game.DoubleClick(game.PointOf(offer.GoldButton), secondsApart: 0.1f);
        // The popup must still exist here, or the reward would not be arriving while it hides.
        Assert.True(offer.Exists());
        reward!();

        // 320 less one price of 160: neither the second click nor the late reward added a life.
        Assert.Equal((160, 1), (DataManager.Gold, DataManager.Heart));
    }

    [Theory]
    [InlineData(2, "Collect 3 objects", true, true)]
    [InlineData(3, "Change 3~9 objects", true, true)]
    [InlineData(4, "Freeze for 15 seconds", false, true)]
    [InlineData(5, "Destroy 3~9 objects", true, false)]
    public void A_lesson_gives_three_of_its_tool_once_and_has_one_used(int level, string description, bool clockRuns, bool takesInput)
    {
        using var game = HeadlessGame.AtLevel(level);
        // Lessons start at level 2, so level 2 teaches the first tool and level 5 the fourth.
        var tool = Tool.All[level - 2];
        game.WaitForPopup("NewItem");
        game.DoubleClick(game.PointOf(game.Find<NewItemPopup>().ClaimButton));
        game.Wait(0.5f);
        Assert.Equal((3, description, false), (tool.Stock, game.Find<GuidePopup>().Text.Text, game.Level.isCanDrag));

        PressGuide(game);
        // Three were given and one used. Freezing stops the clock, and the level 5 tool still
        // holds back dragging at this point.
        Assert.Equal((2, clockRuns, takesInput), (tool.Stock, game.Level.isTimer, game.Level.isCanDrag));

        // The second visit goes straight to the guide, so the gift is not repeated.
        game.Stage.Scenes.Reload();
        game.WaitForPopup("Guide");
        Assert.False(game.IsShowing("NewItem"));
    }

    [Fact]
    public void A_guide_with_no_stock_left_still_acts_and_leaves_no_debt()
    {
        // Marks the lesson as already given, which leaves the guide to open with a stock of zero.
        using var game = HeadlessGame.AtLevel(4, new HeadlessOptions().With("NewItem3", 1));
        game.WaitForPopup("Guide");

        PressGuide(game);

        // The clock has stopped, so the tool worked, and the stock stays at 0 instead of falling
        // to -1.
        Assert.Equal((0, false), (DataManager.Freeze, game.Level.isTimer));
    }

    private static void PressGuide(HeadlessGame game)
    {
        var guide = game.Find<GuidePopup>();
        Button[] buttons = [guide.HammerButton, guide.RearrangeButton, guide.FreezeButton, guide.RocketButton];
        // Single throws unless exactly one of the buttons is shown, so this also checks that the
        // guide points at one tool.
        game.DoubleClick(game.PointOf(buttons.Single(button => button.Object.IsShown)));
    }
}
