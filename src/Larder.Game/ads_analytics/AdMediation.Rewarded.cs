/*
 * Loads and shows rewarded adverts, and pays the caller's reward when the provider reports that it
 * was earned. The reward callback waits in a field between ShowRv and the RewardReceived report.
 */
using Larder.Services;

namespace Monetize;

public sealed partial class AdMediation
{
    private int m_rvRetryAttempt;
    private Action? m_rvCallback;

    private void SetUpRv()
    {
        LoadRewardedAd();
        AdManager.ShowRvAction = ShowRv;
        AdManager.IsRvFunc = IsRvReady;
    }

    private void LoadRewardedAd() => provider.Load(AdFormat.Rewarded, m_rvAdUnitId);

    private bool IsRvReady() => provider.IsReady(AdFormat.Rewarded, m_rvAdUnitId);

    private void ShowRv(Action? rvCallback, Action? adsNotReady)
    {
        if (!IsRvReady())
        {
            // Returning here leaves an earlier callback in place, so a reward still due from the
            // last advert is not lost.
            adsNotReady?.Invoke();
            return;
        }

        m_rvCallback = rvCallback;
        provider.Show(AdFormat.Rewarded, m_rvAdUnitId);
    }

    private void HandleRewarded(AdEventKind kind)
    {
        BackOff(kind, ref m_rvRetryAttempt, LoadRewardedAd);
        if (kind is AdEventKind.DisplayFailed or AdEventKind.Hidden) LoadRewardedAd();
        if (kind == AdEventKind.RewardReceived) PayOnce();
    }

    // Hiding does not forget the reward, because a provider may report the two in either order.
    private void PayOnce()
    {
        var reward = m_rvCallback;
        // Cleared before the call, so a second report pays nothing, and a reward that shows
        // another advert can store its own callback.
        m_rvCallback = null;
        reward?.Invoke();
    }
}
