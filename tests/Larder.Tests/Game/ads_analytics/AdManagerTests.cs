/*
 * Checks how the static AdManager hands requests to the delegates bound to it, before and after
 * IsInitialized is set. A test launches a bare game, binds some delegates and asks for all four
 * formats, then compares the noted calls and the logged warnings.
 */
using Monetize;

namespace Larder.Tests;

public sealed class AdManagerTests : IDisposable
{
    private readonly HeadlessGame _game = Bare.Launch();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Before_initialisation_banners_and_videos_only_warn_and_a_bound_interstitial_works()
    {
        AdManager.ShowBannerAction = Note("banner");
        // This would pay at once if it were reached, so the missing "reward" shows that ShowRv
        // stopped earlier.
        AdManager.ShowRvAction = (reward, _) => reward!();
        AdManager.ShowExtraInterstitialAction = closed => closed!();

        AskForEverything();

        Assert.Equal(["extra closed"], _calls);
        // The banner and the video warn once each, while the unbound interstitial adds no warning.
        Assert.Equal(["Sdk Init fail!", "Sdk Init fail!"], _game.Log.Warnings);
    }

    [Fact]
    public void After_initialisation_a_bound_format_is_called_and_an_unbound_one_is_silent()
    {
        AdManager.ShowRvAction = (_, notReady) => notReady!();
        AdManager.IsRvFunc = () => true;
        AdManager.IsInitialized = true;

        AskForEverything();

        Assert.Equal(["not ready"], _calls);
        Assert.Empty(_game.Log.Warnings);
        // With no function bound, the interstitial counts as not ready.
        Assert.Equal((true, false), (AdManager.IsRvReady(), AdManager.IsInterstitialReady()));
    }

    private void AskForEverything()
    {
        AdManager.ShowBanner();
        AdManager.ShowRv(Note("reward"), Note("not ready"));
        AdManager.ShowInterstitial(Note("closed"));
        AdManager.ShowExtraInterstitial(Note("extra closed"));
    }

    private Action Note(string call) => () => _calls.Add(call);
}
