/*
 * Checks presses that were meant for one thing when something else came up: a popup that opened by
 * itself, the end of the time, or an advert. Such presses must not spend coins, while deliberate
 * ones soon after must work. The tests set a short clock, place clicks at exact moments around its
 * end and compare the coins and open popups.
 */
using Monetize;

namespace Larder.Tests;

public sealed class InterruptionTests
{
    private const int Coins = 2000;

    /// <summary>
    /// A press 0.1 s or 0.35 s after the popup appears is ignored, and one at 0.45 s counts. The
    /// pointer is held for 30 frames, so a check made at its release instead of its start would let
    /// the early ones through.
    /// </summary>
    [Theory]
    [InlineData("AB.", "TimesUp", -800)]
    [InlineData("ABC", "Failed", -800)]
    [InlineData("AAA", "Win", 66)]
    public void A_popup_that_opens_by_itself_ignores_a_press_that_begins_in_its_first_moment(string board, string popup, int gain)
    {
        foreach (var (pressedAfter, counts) in new[] { (0.1f, false), (0.35f, false), (0.45f, true) })
        {
            using var game = HeadlessGame.OnBoard(board, Coins, seconds: 1);
            game.WaitUntil(() => game.IsShowing(popup));
            game.Wait(pressedAfter);
            var button = game.PointOf(new Eyes(game).Buttons.Single(seen => seen.Object.Name == ButtonStyle.Green.Sprite));

            game.Drag(button, button + new Vector2(40, 0), frames: 30);

            Assert.Equal(counts ? Coins + gain : Coins, DataManager.Gold);
        }
    }

    /// <summary>
    /// At -0.1 the first click still buys the hammer for 160 and the second meets the new popup. At
    /// 0.3 the second click lands 0.65 s after time ran out, beyond the popup's first moment, and
    /// must still be ignored as half of a double click.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void A_double_click_meant_for_the_shop_buys_no_time(float afterTimeOut)
    {
        using var game = InShop();
        var buy = game.PointOf(game.Find<GetItemPopup>().GoldButton);
        game.Wait(game.Level.time + afterTimeOut);

        game.DoubleClick(buy, secondsApart: 0.35f);

        Assert.Equal((afterTimeOut < 0 ? Coins - 160 : Coins, true), (DataManager.Gold, game.IsShowing("TimesUp")));
    }

    [Fact]
    public void A_click_before_the_time_ran_out_does_not_let_a_double_click_after_it_through()
    {
        using var game = HeadlessGame.OnBoard("AB.", Coins, seconds: 0.3f);
        // The popup does not exist yet, so the place where its button will appear is given as a
        // position on the screen.
        var wherePlayOnComes = game.Stage.Screen.ToWindow(new Vector2(0, -185));
        game.Tap(wherePlayOnComes);
        // Time ran out 0.15 s ago at this point, so the two clicks fall about 0.15 s and 0.5 s
        // after it. The tap made before must not make either of them count.
        game.Wait(0.45f);

        game.DoubleClick(wherePlayOnComes, secondsApart: 0.35f);
        Assert.Equal(Coins, DataManager.Gold);

        game.Wait(1);
        game.Tap(wherePlayOnComes);
        Assert.Equal(Coins - 800, DataManager.Gold);
    }

    [Fact]
    public void Time_that_runs_out_as_a_video_begins_is_offered_after_it_and_as_cautiously()
    {
        using var game = InShop(AdUnits.AllOn(adverts => adverts.enableExtraInterstitial = false));
        var shop = game.Find<GetItemPopup>();
        var buy = game.PointOf(shop.GoldButton);
        // The video is pressed as soon as the clock reaches zero, so the time-up popup is first
        // met after the advert. The tap 0.1 s later must buy nothing, while the video's hammer is
        // still paid.
        game.WaitUntil(() => game.Level.time <= 0);
        game.Press(shop.RvButton);
        game.WaitUntil(() => game.FullScreenAdvert() is null);
        game.Wait(0.1f);

        game.Tap(buy);

        Assert.Equal((Coins, 1, true), (DataManager.Gold, DataManager.Hammer, game.IsShowing("TimesUp")));
    }

    [Fact]
    public void A_shop_left_open_shows_the_coins_that_are_left_after_time_was_bought()
    {
        using var game = InShop();
        game.WaitForPopup("TimesUp");

        game.Press<TimeUpPopup>(popup => popup.GoldButton);

        // Playing on costs 800 of the 2000 coins, and the shop that was open underneath has to
        // show the new amount.
        Assert.Equal("1200", game.Find<GetItemPopup>().MyGoldText.Text);
    }

    [Fact]
    public void A_whole_videos_reward_arrives_before_a_tap_on_collect()
    {
        using var game = HeadlessGame.OnBoard("AAA", options: AdUnits.AllOn(adverts => adverts.enableExtraInterstitial = false));
        var win = game.WaitForPopup("Win").Object.Get<WinPopup>();
        game.Press(win.RvButton);
        var promised = win.RvGoldText.Text;
        // The tap follows as soon as the advert is gone. The gold must equal the promised amount,
        // so the reward has to be paid before the button for the smaller sum can act.
        game.WaitUntil(() => game.FullScreenAdvert() is null);

        game.Tap(game.PointOf(win.GoldButton));

        Assert.Equal((promised, 7), ($"{DataManager.Gold}", DataManager.Level));
    }

    [Fact]
    public void An_advert_can_be_closed_at_once()
    {
        using var game = HeadlessGame.AtMenu(AdUnits.AllOn());
        AdManager.ShowInterstitial();

        game.Tap(game.PointOf(game.FullScreenAdvert()!.CloseButton!));

        Assert.Null(game.FullScreenAdvert());
    }

    /// <summary>
    /// The two-second clock keeps running while the shop is open, and the tests rely on that to
    /// have time run out over it.
    /// </summary>
    private static HeadlessGame InShop(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.OnBoard("AB.", Coins, seconds: 2, options);
        game.Press<GamingView>(hud => hud.HammerButton);
        game.WaitForPopup("GetItem");
        return game;
    }
}
