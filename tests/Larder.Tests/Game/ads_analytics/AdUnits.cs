/*
 * Gives the advert tests one launch in which the banner, box, interstitial, video and app-open
 * formats are enabled under short unit ids, plus helpers that find and close a covering advert.
 * Tests start a game from AllOn and then work through the two extension methods. Banner,
 * Rectangle, Video and AppOpen have to stay distinct, because ScriptedAdverts switches on them to
 * get from a unit id back to its format.
 */
using Larder.Services;

namespace Larder.Tests;

/// <summary>The unit ids of the advert tests, and a launch with every format on.</summary>
internal static class AdUnits
{
    public const string Banner = "strip";
    public const string Rectangle = "box";
    public const string Regular = "regular";
    public const string Extra = "extra";
    public const string Video = "video";
    public const string AppOpen = "open";

    public static HeadlessOptions AllOn(Action<AdvertSettings>? change = null)
    {
        var adverts = new AdvertSettings
        {
            enableBanner = true,
            androidBannerAdUnitId = Banner,
            bannerPosition = AdPlacement.BottomCenter,
            enableMediumBanner = true,
            androidMediumBannerAdUnitId = Rectangle,
            enableInterstitial = true,
            androidInterstitialAdUnitId = Regular,
            enableExtraInterstitial = true,
            androidExtraInterstitialAdUnitId = Extra,
            enableRv = true,
            androidRvAdUnitId = Video,
            enableAppOpen = true,
            androidAppOpenAdUnitId = AppOpen,
        };
        // Runs after the defaults are set, so a test can override one of them, as LaunchFor does
        // with enableExtraInterstitial.
        change?.Invoke(adverts);
        return new HeadlessOptions { Settings = new GameSettings { Adverts = adverts } };
    }

    /// <summary>The house advert that covers the window, if one does.</summary>
    public static HouseAdvert? FullScreenAdvert(this HeadlessGame game) =>
        game.Stage.FindAll<HouseAdvert>().SingleOrDefault(advert => advert.CloseButton is not null);

    /// <summary>
    /// Needs exactly one closable advert on the stage: with none the null result makes the call
    /// throw, and with two SingleOrDefault throws.
    /// </summary>
    public static void CloseAdvert(this HeadlessGame game) => game.Press(game.FullScreenAdvert()!.CloseButton!);
}
