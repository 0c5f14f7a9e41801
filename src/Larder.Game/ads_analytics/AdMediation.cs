/*
 * Connects the advert provider to AdManager. OnStart copies the unit ids and initializes the
 * provider; its Initialized event then posts SetUpFormats to the stage, which creates views,
 * starts loads and binds the facade's slots for each format that is switched on. From then on the
 * provider's reports are posted to Handle, which passes them to the revenue, interstitial,
 * rewarded or app-open code. Unit ids and retry counts are shared by all of these.
 */
using Larder.Game;
using Larder.Services;

namespace Monetize;

/// <summary>Owns the advert provider for the whole run: sets up each format, binds the facade, and keeps adverts loaded.</summary>
public sealed partial class AdMediation(IAdProvider provider, AdvertSettings settings) : Component
{
    /// <summary>
    /// Caps the pause at 1 &lt;&lt; 6, which is 64 seconds.
    /// </summary>
    private const int LongestBackOffExponent = 6;

    private string m_bannerAdUnitId = "";
    private string m_mediumBannerAdUnitId = "";
    private string m_interstitialAdUnitId = "";
    private string m_extraInterstitialAdUnitId = "";
    private string m_rvAdUnitId = "";
    private string m_appOpenAdUnitId = "";

    protected override void OnStart()
    {
        m_bannerAdUnitId = settings.androidBannerAdUnitId;
        m_mediumBannerAdUnitId = settings.androidMediumBannerAdUnitId;
        m_interstitialAdUnitId = settings.androidInterstitialAdUnitId;
        m_extraInterstitialAdUnitId = settings.androidExtraInterstitialAdUnitId;
        m_rvAdUnitId = settings.androidRvAdUnitId;
        m_appOpenAdUnitId = settings.androidAppOpenAdUnitId;

        // Subscribed before Initialize is called, so an event raised during that call is not
        // missed. The ids above must be set by then as well, because SetUpFormats uses them.
        provider.Initialized += () => Stage.Post(SetUpFormats);
        provider.Initialize(settings.sdkKey);
    }

    protected override void OnPause(bool paused)
    {
        // Coming back from a pause is the moment for an app-open advert; going into one does
        // nothing.
        if (!paused && settings.enableAppOpen) ShowAdIfReady();
    }

    private void SetUpFormats()
    {
        // Comes before the first loads, so that their results are heard.
        provider.Reported += report => Stage.Post(() => Handle(report));
        if (settings.enableBanner) SetUpBanner();
        if (settings.enableMediumBanner) SetUpMediumBanner();
        if (settings.enableInterstitial) SetUpInterstitial();
        if (settings.enableExtraInterstitial) SetUpExtraInterstitial();
        if (settings.enableRv) SetUpRv();
        if (settings.enableAppOpen) ShowAdIfReady();
        // Set last, so that ActionProxy lets calls through only when the slots are bound.
        AdManager.IsInitialized = true;
    }

    private void Handle(AdEvent report)
    {
        // Revenue is tested first because it can come from any format, and would otherwise end in
        // a format's own handler. Other banner reports fall through and are ignored.
        if (report.Kind == AdEventKind.RevenuePaid) ReportRevenue(report);
        else if (report.Format == AdFormat.Interstitial) HandleInterstitial(report);
        else if (report.Format == AdFormat.Rewarded) HandleRewarded(report.Kind);
        else if (report is { Format: AdFormat.AppOpen, Kind: AdEventKind.Hidden }) LoadAppOpen();
    }

    /// <summary>Retries a failed load. The pause doubles with each failure in a row, up to about a minute.</summary>
    private void BackOff(AdEventKind outcome, ref int retryAttempt, Action load)
    {
        if (outcome == AdEventKind.Loaded) retryAttempt = 0;
        // The count rises before the shift, so the pauses run 2, 4, 8, 16, 32 and then 64 seconds,
        // staying there until a load succeeds.
        if (outcome == AdEventKind.LoadFailed) Stage.Clock.After(Object, 1 << Math.Min(LongestBackOffExponent, ++retryAttempt), load);
    }

    private void SetUpBanner()
    {
        provider.CreateView(AdFormat.Banner, m_bannerAdUnitId, settings.bannerPosition);
        provider.SetBannerBackground(Color.White);
        AdManager.ShowBannerAction = ShowBanner;
        AdManager.HideBannerAction = HideBanner;
    }

    private void SetUpMediumBanner()
    {
        provider.CreateView(AdFormat.MediumRectangle, m_mediumBannerAdUnitId, settings.mediumBannerPosition);
        AdManager.ShowMediumBannerAction = ShowMediumBanner;
        AdManager.HideMediumBannerAction = HideMediumBanner;
    }

    private void ShowBanner() => provider.ShowView(AdFormat.Banner);

    private void HideBanner() => provider.HideView(AdFormat.Banner);

    private void ShowMediumBanner() => provider.ShowView(AdFormat.MediumRectangle);

    private void HideMediumBanner() => provider.HideView(AdFormat.MediumRectangle);

    private void ShowAdIfReady()
    {
        // An advert that is not ready is only loaded here. Its Loaded report shows nothing, so it
        // waits for the next resume.
        if (provider.IsReady(AdFormat.AppOpen, m_appOpenAdUnitId)) provider.Show(AdFormat.AppOpen, m_appOpenAdUnitId);
        else LoadAppOpen();
    }

    private void LoadAppOpen() => provider.Load(AdFormat.AppOpen, m_appOpenAdUnitId);
}
