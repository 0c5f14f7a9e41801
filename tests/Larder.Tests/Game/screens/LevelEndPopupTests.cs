/*
 * Plays small boards dealt from text to a win, a jam or a timeout, then leaves the popup that
 * follows and checks what the player is left with. In a board a letter is an item and a dot an
 * empty place. Each test deals its board, waits for the popup, presses a button through the
 * headless game and reads the static DataManager, where coins, stars, lives and level are kept.
 * Double clicks stand in for impatient players, so a payment made twice shows up in the totals.
 */
using Monetize;

namespace Larder.Tests;

public sealed class LevelEndPopupTests
{
    /// <summary>
    /// Three of each letter but no dot and no triple, so the board is stuck as dealt and Failed
    /// comes without a move.
    /// </summary>
    private const string Jammed = "AAB BCA CBC";

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void A_win_pays_once_on_the_way_out_even_for_a_double_click(bool home, int nextScene)
    {
        using var game = HeadlessGame.OnBoard("AAA", coins: 10);
        game.WaitForPopup("Win");
        // The purse still holds the 10 coins here, which shows that the popup pays when it is left
        // and not when it opens.
        Assert.Equal(10, DataManager.Gold);
        Assert.Contains("level_completed_01", game.Recorded.Sounds);

        var win = game.Find<WinPopup>();
        game.DoubleClick(game.PointOf(home ? win.HomeButton : win.GoldButton), secondsApart: 0);

        // The win brings a life back: 4 here, against 3 after giving up.
        Assert.Equal((10 + 66, 3, 4, 7, nextScene), (DataManager.Gold, DataManager.Star, DataManager.Heart, DataManager.Level, game.Scene));
        // Earlier events are skipped, then the order counts: win, reward, advert. The colon after
        // Coin is a full-width character.
        Assert.Equal(
            ["level_win level=6 count=1 detail=Star:3", "get_reward type=Coin：66Star:3", "show_ad_int type=Int_end"],
            game.Events.SkipWhile(sent => !sent.StartsWith("level_win")));
    }

    [Fact]
    public void Collecting_the_last_level_goes_on_to_a_repeated_one()
    {
        using var game = HeadlessGame.OnBoard("AAA");
        // Set after the deal, because leaving the popup adds one to this value and picks the scene
        // from the result.
        DataManager.Level = LevelLibrary.Last;
        game.WaitForPopup("Win");

        game.Press<WinPopup>(popup => popup.GoldButton);

        Assert.Equal((LevelLibrary.Last + 1, 10 + (LevelLibrary.Last + 1) % 10), (DataManager.Level, game.Scene));
    }

    [Fact]
    public void The_needle_sweeps_the_multiplier_from_two_and_back()
    {
        using var game = HeadlessGame.OnBoard("AAA");
        game.WaitUntil(() => game.IsShowing("Win"));

        var offers = new List<string>();
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();
            var offer = game.Find<WinPopup>().RvGoldText;
            // Records a text only when it changes, so many frames at one multiplier give one
            // entry. With a base of 66 the entries are 2, 3 and 5 times, then back.
            if (offer.Object.IsShown && offers.LastOrDefault() != offer.Text) offers.Add(offer.Text);
        }

        Assert.Equal(["132", "198", "330", "198", "132"], offers);
    }

    [Fact]
    public void A_video_reward_that_arrives_after_the_popup_has_settled_pays_nothing()
    {
        using var game = HeadlessGame.OnBoard("AAA");
        game.WaitForPopup("Win");
        Action? reward = null;
        // Keeps the reward callback instead of showing a video, so the test decides when it
        // arrives.
        AdManager.ShowRvAction = (given, _) => reward = given;

        game.Press<WinPopup>(popup => popup.RvButton);
        game.Press<WinPopup>(popup => popup.GoldButton);
        reward!();
        game.Step();

        // 66 is the plain reward alone, and the level has risen once.
        Assert.Equal((66, 7, 7), (DataManager.Gold, DataManager.Level, game.Scene));
    }

    [Theory]
    [InlineData(799, false)]
    [InlineData(800, true)]
    public void A_retry_costs_its_price_and_banks_the_stars(int coins, bool restarts)
    {
        using var game = HeadlessGame.OnBoard(Jammed, coins);
        // Any number but zero would do; it shows whether the stars were banked.
        game.Level.star = 9;
        game.WaitForPopup("Failed");

        game.DoubleClick(game.PointOf(game.Find<FailedPopup>().GoldButton));

        var progress = (DataManager.Gold, DataManager.Heart, DataManager.Star, DataManager.Count);
        Assert.Equal(restarts ? (0, 4, 9, 2) : (coins, 3, 0, 1), progress);
        Assert.Equal(!restarts, game.IsShowing("NoEnough"));
    }

    [Fact]
    public void Time_is_sold_once_and_the_level_goes_on()
    {
        // 1600 is twice the price, so a second sale would leave 0 instead of 800.
        using var game = HeadlessGame.OnBoard("AB.", coins: 1600, seconds: 0.1f);
        game.WaitForPopup("TimesUp");
        Assert.Equal("+60s", game.Find<TimeUpPopup>().TimeText.Text);
        Assert.Contains("level_lose_04", game.Recorded.Sounds);

        game.DoubleClick(game.PointOf(game.Find<TimeUpPopup>().GoldButton), secondsApart: 0.25f);
        game.Wait(0.75f);
        // A move that lands proves that the board takes input again.
        game.Move(0, 2);

        Assert.Equal((800, ".BA"), (DataManager.Gold, game.Board));
        // 60 seconds sold, less about one: 0.25 between the clicks and 0.75 of waiting.
        Assert.Equal(59, game.Level.time, tolerance: 0.2f);
    }

    [Fact]
    public void Giving_up_leads_through_the_failed_popup_to_the_menu_with_nothing_banked()
    {
        // The triple earns three stars, while the lone B keeps the level from being won before the
        // second runs out.
        using var game = HeadlessGame.OnBoard("AAA B..", seconds: 1);
        game.WaitForPopup("TimesUp");

        game.Press<TimeUpPopup>(popup => popup.BackBUtton);
        game.WaitForPopup("Failed");
        Assert.Equal("-3", game.Find<FailedPopup>().StarText.Text);
        game.Press<FailedPopup>(popup => popup.BackButton);

        Assert.Equal((0, 0, 3), (game.Scene, DataManager.Star, DataManager.Heart));
    }
}
