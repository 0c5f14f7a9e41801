/*
 * Exercises the built-in adverts through AdManager: video rewards, full-screen adverts that stop
 * the clock and take input, the quiet spell between them, and the placed banner views. Tests that
 * show full-screen adverts first pass their game through Loaded, since an advert must load before
 * it can be shown. AdManager is static, so the calls reach whichever game is running.
 */
using Larder.Services;
using Monetize;

namespace Larder.Tests;

public sealed class HouseAdvertsTests
{
    /// <summary>
    /// Levels 2 to 5 open with a lesson, whose popups would get in the way of the clock and the
    /// combo.
    /// </summary>
    private const int LevelWithoutLesson = 6;

    /// <summary>
    /// The two times lie just either side of a five-second video.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0)]
    [InlineData(5.1f, 1)]
    public void Only_a_whole_video_pays_and_the_next_one_loads(float watchedSeconds, int rewards)
    {
        using var game = Loaded(HeadlessGame.AtMenu(AdUnits.AllOn()));
        var paid = 0;
        AdManager.ShowRv(() => paid++);
        game.Wait(watchedSeconds);
        // A video cut short has to be closed by hand; one watched to its end must have gone by
        // itself, as the next check shows.
        if (rewards == 0) game.CloseAdvert();

        Assert.Null(game.FullScreenAdvert());
        Assert.False(AdManager.IsRvReady());
        // Long enough for the next video to load, and for a late or second reward to be noticed.
        game.Wait(6);
        Assert.Equal(rewards, paid);
        Assert.True(AdManager.IsRvReady());
        const string Impression = "ad_impression ad_platform=house ad_source=house ad_unit_name=video";
        // The impression is reported once, whether or not the viewer earned the reward.
        Assert.Single(game.Recorded.Analytics, sent => sent.ToString().StartsWith(Impression));
        Assert.True(DataManager.IaaValue > 0);
    }

    [Fact]
    public void The_clock_and_the_combo_stand_still_under_an_advert()
    {
        using var game = Loaded(HeadlessGame.AtLevel(LevelWithoutLesson, AdUnits.AllOn()));
        var (level, hud) = (GameManager.instance, GamingView.instance);
        hud.SetCombo();
        game.Wait(1);
        var before = (level.time, hud.BarImage.FillAmount);

        AdManager.ShowInterstitial();
        // The combo bar loses a tenth each second, so twelve seconds would empty it if it were
        // still running.
        game.Wait(12);
        Assert.Equal(before, (level.time, hud.BarImage.FillAmount));

        game.CloseAdvert();
        game.Wait(1);
        // One second has passed since the advert closed, and the twelve under it are not made up.
        Assert.Equal(before.time - 1, level.time, 0.05f);
        Assert.Equal(before.FillAmount - 0.1f, hud.BarImage.FillAmount, 0.01f);
    }

    /// <summary>
    /// A portrait window, a wide one and a very tall one: the advert must cover the margins beside
    /// the game as well.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 700)]
    [InlineData(400, 1200)]
    public void An_advert_takes_all_input_from_the_moment_it_is_asked_for(int width, int height)
    {
        using var game = Loaded(HeadlessGame.AtMenu(AdUnits.AllOn()));
        game.Resize(width, height);
        var start = game.PointOf(MainView.instance.StartButton);
        // The press comes before the advert and the release after it, so a click already begun
        // must not start the level.
        game.Send(PointerAction.Press, start);
        game.Step();

        AdManager.ShowInterstitial();
        game.Send(PointerAction.Release, start);
        game.Tap(start);
        Assert.Equal(MainScene.Index, game.Scene);
        Vector2[] corners = [Vector2.One, new(width - 1, height - 1)];
        Assert.All(corners, corner => Assert.Same(game.FullScreenAdvert(), game.Stage.Pointer.WidgetAt(corner)));

        game.CloseAdvert();
        game.Tap(start);
        // The same tap works once the advert is gone, so the point was right all along.
        Assert.Equal(1, game.Scene);
    }

    [Fact]
    public void Typing_does_not_reach_a_field_under_an_advert()
    {
        using var game = Loaded(HeadlessGame.AtMenu(AdUnits.AllOn()));
        var panel = game.Find<GoldFingerManager>();
        panel.ShowPwPanel();
        // Gives the field the focus first, as otherwise the typing would miss it even without an
        // advert.
        game.Press(panel.PwInputField);

        AdManager.ShowInterstitial();
        game.Stage.Keyboard.Type("unseen");
        game.Step();
        Assert.Equal("", panel.PwInputField.Text);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(5)]
    public void One_advert_shows_at_a_time_and_only_videos_in_the_quiet_spell(int quietSeconds)
    {
        using var game = Loaded(HeadlessGame.AtMenu(AdUnits.AllOn(adverts => adverts.QuietSeconds = quietSeconds)));
        AdManager.ShowInterstitial();
        // While one advert is up, neither of the other kinds may report itself ready.
        Assert.False(AdManager.IsExtraInterstitialReady() || AdManager.IsRvReady());
        game.CloseAdvert();

        // Stops 0.2 seconds short of the end of the spell; the later wait of 0.4 goes 0.2 past it.
        game.Wait(quietSeconds - 0.2f);
        // Coming back to the window is what brings up the app-open advert, so this has to show
        // none during the spell.
        game.Minimise();
        game.Restore();
        Assert.Null(game.FullScreenAdvert());
        Assert.False(AdManager.IsInterstitialReady() || AdManager.IsExtraInterstitialReady());
        Assert.True(AdManager.IsRvReady());

        game.Wait(0.4f);
        Assert.True(AdManager.IsInterstitialReady() && AdManager.IsExtraInterstitialReady());
        // The end of the spell opens nothing by itself; it takes another return to the window.
        Assert.Null(game.FullScreenAdvert());
        game.Minimise();
        game.Restore();
        Assert.Equal(AdFormat.AppOpen, game.FullScreenAdvert()?.Format);
    }

    /// <summary>
    /// The two numbers are directions from the centre: -1 is left or down, 1 is right or up.
    /// </summary>
    [Theory]
    [InlineData(AdPlacement.TopLeft, -1, 1)]
    [InlineData(AdPlacement.TopCenter, 0, 1)]
    [InlineData(AdPlacement.TopRight, 1, 1)]
    [InlineData(AdPlacement.CenterLeft, -1, 0)]
    [InlineData(AdPlacement.Centered, 0, 0)]
    [InlineData(AdPlacement.CenterRight, 1, 0)]
    [InlineData(AdPlacement.BottomLeft, -1, -1)]
    [InlineData(AdPlacement.BottomCenter, 0, -1)]
    [InlineData(AdPlacement.BottomRight, 1, -1)]
    public void Views_sit_flush_at_their_placement_until_hidden(AdPlacement placement, int right, int up)
    {
        using var game = HeadlessGame.AtMenu(AdUnits.AllOn(adverts => adverts.bannerPosition = adverts.mediumBannerPosition = placement));
        AdManager.ShowBanner();
        AdManager.ShowMediumBanner();
        // Resized after the views are shown, so they have to follow the new canvas.
        game.Resize(540, 1200);

        var views = game.Stage.FindAll<HouseAdvert>().ToList();
        Assert.Equal([AdFormat.Banner, AdFormat.MediumRectangle], views.Select(view => view.Format).Order());
        Assert.All(views, view =>
        {
            var room = game.Stage.Screen.Canvas - view.Object.Size;
            // Positions count from the centre, so a flush view lies half the spare room away: on a
            // canvas 500 wide, a view 300 wide sits 100 to the side.
            Assert.Equal(new Vector2(right, up) * room / 2, view.Object.Position.AsVector2());
        });

        AdManager.HideBanner();
        AdManager.HideMediumBanner();
        // The views need to be gone by the next frame, not within the call.
        game.Step();
        Assert.Empty(game.Stage.FindAll<HouseAdvert>());
    }

    /// <summary>
    /// Returns the game it was given, so the caller's using statement still disposes it.
    /// </summary>
    private static HeadlessGame Loaded(HeadlessGame game)
    {
        game.WaitUntil(AdManager.IsRvReady);
        game.Step();
        return game;
    }
}
