using Larder.Services;

namespace Larder.Game;

/// <summary>The "Adverts" settings. A format is off until a settings file turns it on.</summary>
public sealed class AdvertSettings
{
    /// <summary>The account key of an advert network. It is never logged, and the house adverts need none.</summary>
    public string sdkKey { get; set; } = "";

    public bool enableRevenueCollecting { get; set; } = true;

    public bool enableBanner { get; set; }
    public string androidBannerAdUnitId { get; set; } = "";
    public AdPlacement bannerPosition { get; set; }

    public bool enableMediumBanner { get; set; }
    public string androidMediumBannerAdUnitId { get; set; } = "";
    public AdPlacement mediumBannerPosition { get; set; }

    public bool enableInterstitial { get; set; }
    public string androidInterstitialAdUnitId { get; set; } = "";

    public bool enableExtraInterstitial { get; set; }
    public string androidExtraInterstitialAdUnitId { get; set; } = "";

    public bool enableRv { get; set; }
    public string androidRvAdUnitId { get; set; } = "";

    public bool enableAppOpen { get; set; }
    public string androidAppOpenAdUnitId { get; set; } = "";

    /// <summary>How long after a full-screen advert the house shows no interstitial or app-open advert.</summary>
    public int QuietSeconds { get; set; } = 30;
}
