/*
 * Plays adverts through a headless game: the rewarded video behind five popups, and the
 * interstitials around a level. LaunchFor chooses menu or level by popup name, OpenOffer brings
 * the popup up and returns its video button with functions for balance and promised reward, and
 * Impressions counts what was reported. The popup name is the key throughout, so a further popup
 * needs a branch in OpenOffer as well as its test rows.
 */
using Larder.Services;
using Monetize;

namespace Larder.Tests;

public sealed class AdvertCueTests
{
    private const int LevelWithoutLesson = 6;

    [Theory]
    [InlineData("Win")]
    [InlineData("Failed")]
    [InlineData("TimesUp")]
    [InlineData("GetItem")]
    [InlineData("Heart")]
    public void A_video_button_pays_once_for_a_whole_video_and_nothing_for_a_cut_one(string popup)
    {
        using var game = LaunchFor(popup);
        var (button, balance, reward) = OpenOffer(game, popup);
        var before = balance();

        game.Press(button);
        game.Wait(4);
        // Closing after four seconds cuts the video short, so the balance must still be the old
        // one two seconds later.
        game.CloseAdvert();
        game.Wait(2);
        Assert.Equal(before, balance());

        // The second click must not start or pay for another video: one reward is added, and the
        // impressions come to two, the cut video and the whole one.
        game.DoubleClick(game.PointOf(button));
        var promised = reward();
        game.WaitUntil(() => game.FullScreenAdvert() is null);
        // Has to stay below a second for TimesUp, whose balance is the clock rounded up: with 59.5
        // seconds left it still reads 60.
        game.Wait(0.5f);
        Assert.Equal(before + promised, balance());
        Assert.False(game.IsShowing(popup));
        Assert.Equal(2, Impressions(game, "rewarded_video"));
    }

    [Theory]
    [InlineData("Win", "get_reward type=Coin：66Star:0,rv_button type=Coin", "show_ad_rv type=Coin")]
    [InlineData("Failed", "", "")]
    [InlineData("TimesUp", "rv_button type=Time", "show_ad_rv type=Time")]
    [InlineData("GetItem", "show_ad_rv type=item", "")]
    [InlineData("Heart", "", "")]
    public void A_video_button_reports_its_press_and_its_reward_in_its_own_way(string popup, string atPress, string atReward)
    {
        using var game = LaunchFor(popup);
        var button = OpenOffer(game, popup).Button;
        Action? reward = null;
        // Replaces the showing of the video with a capture of its reward callback, so that the
        // events of the press and those of the reward can be told apart.
        AdManager.ShowRvAction = (given, _) => reward = given;

        Assert.Equal(atPress, SentBy(() => game.Press(button)));
        Assert.Equal(atReward, SentBy(reward!));

        // Returns just the events that the step adds, by skipping as many as had been sent before
        // it.
        string SentBy(Action step)
        {
            var earlier = game.Events.Count();
            step();
            return string.Join(',', game.Events.Skip(earlier));
        }
    }

    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 0)]
    public void Interstitials_come_from_the_fourth_level_unless_switched_off(int level, bool noAds, int each)
    {
        using var game = HeadlessGame.AtMenu(AdUnits.AllOn().With(nameof(DataManager.Level), level));
        GameDataManager.Instance.gameData.NoADS = noAds;
        game.Press(MainView.instance.StartButton);
        game.Wait(1);
        Assert.Equal(each, Impressions(game, "extra_interstitial"));
        // An open advert covers the window, so it is closed before play goes on.
        if (each > 0) game.CloseAdvert();

        game.MoveCalendar(TimeSpan.FromMinutes(1));
        GameManager.instance.Win();
        game.WaitForPopup("Win");
        game.Press<WinPopup>(win => win.GoldButton);
        game.Wait(1);
        Assert.Equal(level + 1, game.Scene);
        Assert.Equal(each, Impressions(game, "interstitial"));
        if (each == 0) return;

        game.CloseAdvert();
        game.Wait(1);
        // The banner has no close button, so FullScreenAdvert passes over it and gives null while
        // the banner is still found below.
        Assert.Null(game.FullScreenAdvert());
        Assert.Equal(AdFormat.Banner, game.Find<HouseAdvert>().Format);
    }

    private static HeadlessGame LaunchFor(string popup)
    {
        // With the extra interstitial off it cannot join the video on the stage, where two
        // closable adverts would make FullScreenAdvert throw. Having no lives is what turns the
        // Start button into the way to the Heart popup.
        var options = AdUnits.AllOn(adverts => adverts.enableExtraInterstitial = false) with { Lives = 0 };
        return popup == "Heart" ? HeadlessGame.AtMenu(options) : HeadlessGame.AtLevel(LevelWithoutLesson, options);
    }

    /// <summary>
    /// The match includes " ad_type=", so counting "interstitial" leaves out events that end in
    /// "ad_type=extra_interstitial".
    /// </summary>
    private static int Impressions(HeadlessGame game, string type) => game.Events.Count(sent => sent.EndsWith($" ad_type={type}"));

    /// <summary>Brings up a popup, and gives its video button, what it pays into and how much it promises.</summary>
    private static (Button Button, Func<int> Balance, Func<int> Reward) OpenOffer(HeadlessGame game, string popup)
    {
        // The video has to be ready before the popup opens and its button is pressed.
        game.WaitUntil(AdManager.IsRvReady);
        if (popup == "Win") GameManager.instance.Win();
        else if (popup == "TimesUp") GameManager.instance.time = 0;
        else if (popup == "GetItem") game.Press(GamingView.instance.HammerButton);
        else if (popup == "Heart") game.Press(MainView.instance.StartButton);
        else game.Stage.Popups.Show(popup);

        // Balance and reward are functions because they are read at different moments: the balance
        // before and after the video, the Win amount from the label at the time of the call. The
        // last arm casts, so an unexpected popup fails there.
        return game.WaitForPopup(popup).Object.Get<PopupScript>() switch
        {
            WinPopup win => (win.RvButton, () => DataManager.Gold, () => int.Parse(win.RvGoldText.Text)),
            FailedPopup failed => (failed.RvButton, () => DataManager.Heart, () => 1),
            TimeUpPopup timeUp => (timeUp.RvButton, () => (int)MathF.Ceiling(GameManager.instance.time), () => 60),
            GetItemPopup offer => (offer.RvButton, () => DataManager.Hammer, () => 1),
            var lives => (((HeartPopup)lives).RvButton, () => DataManager.Heart, () => 5),
        };
    }
}
