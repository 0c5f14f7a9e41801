/*
 * Runs two interstitial units side by side, each with its own id, retry count and remembered
 * callback. Setting one up starts its first load and binds its slots in AdManager; a show request
 * then stores the callback, and the provider's later reports run it and load the next advert. Both
 * units share the same show and report logic, which works on their separate fields by reference.
 */
using Larder.Services;

namespace Monetize;

public sealed partial class AdMediation
{
    private int m_interRetryAttempt;
    private Action? m_interstitialCallback;
    private int m_extraInterRetryAttempt;
    private Action? m_extraInterstitialCallback;

    private void SetUpInterstitial()
    {
        LoadInterstitial();
        AdManager.ShowInterstitialAction = ShowInterstitial;
        AdManager.IsInterstitialFunc = () => provider.IsReady(AdFormat.Interstitial, m_interstitialAdUnitId);
    }

    private void SetUpExtraInterstitial()
    {
        LoadExtraInterstitial();
        AdManager.ShowExtraInterstitialAction = ShowExtraInterstitial;
        AdManager.IsExtraInterstitialFunc = () => provider.IsReady(AdFormat.Interstitial, m_extraInterstitialAdUnitId);
    }

    private void LoadInterstitial() => provider.Load(AdFormat.Interstitial, m_interstitialAdUnitId);

    private void LoadExtraInterstitial() => provider.Load(AdFormat.Interstitial, m_extraInterstitialAdUnitId);

    private void ShowInterstitial(Action? callback) => ShowOrSkip(m_interstitialAdUnitId, callback, ref m_interstitialCallback);

    private void ShowExtraInterstitial(Action? callback) =>
        ShowOrSkip(m_extraInterstitialAdUnitId, callback, ref m_extraInterstitialCallback);

    private void ShowOrSkip(string unitId, Action? callback, ref Action? remembered)
    {
        // With nothing loaded the callback runs at once, so a caller that continues in it is not
        // held up.
        if (!provider.IsReady(AdFormat.Interstitial, unitId))
        {
            callback?.Invoke();
            return;
        }

        // Stored before the advert is shown, so that it is in place when the closing report is
        // handled. It stays until the next show replaces it.
        remembered = callback;
        provider.Show(AdFormat.Interstitial, unitId);
    }

    private void HandleInterstitial(AdEvent report)
    {
        // An interstitial report with any other id is taken for the extra unit, so if both share
        // an id, the first unit handles everything.
        if (report.UnitId == m_interstitialAdUnitId)
            HandleInterstitial(report.Kind, ref m_interRetryAttempt, LoadInterstitial, m_interstitialCallback);
        else
            HandleInterstitial(report.Kind, ref m_extraInterRetryAttempt, LoadExtraInterstitial, m_extraInterstitialCallback);
    }

    private void HandleInterstitial(AdEventKind kind, ref int retryAttempt, Action load, Action? callback)
    {
        // This acts only on load results, and the branches below only on the end of a show, so one
        // report never starts two loads.
        BackOff(kind, ref retryAttempt, load);
        if (kind == AdEventKind.DisplayFailed)
        {
            load();
            callback?.Invoke();
        }
        else if (kind == AdEventKind.Hidden)
        {
            Stage.Guard(callback);
            load();
        }
    }
}
