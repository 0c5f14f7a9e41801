/*
 * Forwards advert calls from the game to delegates that AdMediation binds once its provider has
 * initialized. AdMediation fills the slots of the formats that are switched on, then sets
 * IsInitialized. Banner and rewarded calls pass through ActionProxy, which checks that flag, while
 * interstitial calls and readiness queries look only at their own slot. The slots are static and
 * outlive a run, so Reset empties them when a new run starts.
 */
using Larder.Game;
using Misc;

namespace Monetize;

/// <summary>The one door to adverts. Its slots are filled once the provider is ready, and it may be called before that.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public static Action? ShowBannerAction;
    public static Action? HideBannerAction;
    public static Action? ShowMediumBannerAction;
    public static Action? HideMediumBannerAction;
    public static Action<Action?>? ShowInterstitialAction;
    public static Action<Action?>? ShowExtraInterstitialAction;
    public static Func<bool>? IsInterstitialFunc;
    public static Func<bool>? IsExtraInterstitialFunc;
    public static Func<bool>? IsRvFunc;
    public static Action<Action?, Action?>? ShowRvAction;

    public static bool IsInitialized { get; set; }

    public static void ShowBanner() => ActionProxy(ShowBannerAction);

    public static void HideBanner() => ActionProxy(HideBannerAction);

    public static void ShowMediumBanner() => ActionProxy(ShowMediumBannerAction);

    public static void HideMediumBanner() => ActionProxy(HideMediumBannerAction);

    /// <summary>The callback is never called while the unit is unbound, so nothing may wait for it.</summary>
    public static void ShowInterstitial(Action? callback = null) => ShowInterstitialAction?.Invoke(callback);

    /// <inheritdoc cref="ShowInterstitial"/>
    public static void ShowExtraInterstitial(Action? callback = null) => ShowExtraInterstitialAction?.Invoke(callback);

    /// <summary>
    /// An unbound slot counts as not ready.
    /// </summary>
    public static bool IsInterstitialReady() => IsInterstitialFunc?.Invoke() ?? false;

    public static bool IsExtraInterstitialReady() => IsExtraInterstitialFunc?.Invoke() ?? false;

    public static bool IsRvReady() => IsRvFunc?.Invoke() ?? false;

    /// <summary>
    /// Before initialization neither callback runs; the second is for the bound action to call when
    /// no advert is loaded.
    /// </summary>
    public static void ShowRv(Action? rewardCallback, Action? adsNotReadyCallback = null) =>
        ActionProxy(ShowRvAction, rewardCallback, adsNotReadyCallback);

    internal static void Reset()
    {
        ShowBannerAction = HideBannerAction = ShowMediumBannerAction = HideMediumBannerAction = null;
        ShowInterstitialAction = ShowExtraInterstitialAction = null;
        IsInterstitialFunc = IsExtraInterstitialFunc = IsRvFunc = null;
        ShowRvAction = null;
        IsInitialized = false;
    }

    private static void ActionProxy(Action? action)
    {
        // A format that is switched off leaves its slot null, so after initialization its calls do
        // nothing and log nothing.
        if (IsInitialized) action?.Invoke();
        else GameRun.Current.Log.Warning("Sdk Init fail!");
    }

    /// <summary>
    /// The lambda is never null, so the null check on the real action has to sit inside it.
    /// </summary>
    private static void ActionProxy(Action<Action?, Action?>? action, Action? first, Action? second) =>
        ActionProxy(() => action?.Invoke(first, second));
}
