/*
 * Tests the layer between AdManager and an advert provider, here a scripted one that lists the
 * calls it gets and raises events on demand. Started launches a game, finishes the provider's
 * initialisation and clears the lists, so a test sees only what it causes. Tests ask for adverts
 * through AdManager, report events through the provider and step the game, which handles the
 * reports in its next frame. Callbacks from Note write into the provider's own list, so
 * AssertCalls checks their order among the provider's calls.
 */
using Larder.Services;
using Monetize;
using static Larder.Services.AdEventKind;
using static Larder.Tests.AdUnits;

namespace Larder.Tests;

public sealed class AdMediationTests
{
    private readonly ScriptedAdverts _provider = new();

    [Fact]
    public void Formats_are_set_up_once_the_provider_is_ready_and_never_again()
    {
        using var game = Launch(adverts => adverts.sdkKey = "secret-key");
        // The launch only starts the initialisation, and no format may be created or loaded until
        // the provider reports that it has finished.
        Assert.False(AdManager.IsInitialized);
        AssertCalls("initialize secret-key");

        _provider.FinishInitializing();
        game.Step();
        Assert.True(AdManager.IsInitialized);
        AssertCalls("create strip BottomCenter", "white", "create box TopLeft", "load regular", "load extra", "load video", "load open");

        game.Stage.Scenes.Reload();
        game.WaitForMenu();
        game.Wait(1);
        // Coming back to the menu may show the banner again, but a second create or load would
        // fail here.
        Assert.All(_provider.Calls, call => Assert.Equal("show Banner", call));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("secret-key"));
    }

    [Theory]
    [InlineData(Regular, Extra)]
    [InlineData(Extra, Video)]
    [InlineData(Video, Regular)]
    public void Each_unit_backs_off_on_its_own_until_a_load_succeeds(string unit, string other)
    {
        using var game = Started();
        // The delay doubles with each failure in a row and stops growing at 64, which the repeated
        // last value proves.
        foreach (var seconds in (int[])[2, 4, 8, 16, 32, 64, 64]) AssertRetriedAfter(game, unit, seconds);
        // The other unit starts at 2 seconds although this one has reached 64. After the
        // successful load this unit is back at 2, while the other goes on to 4.
        AssertRetriedAfter(game, other, 2);

        _provider.Report(Loaded, unit);
        AssertRetriedAfter(game, unit, 2);
        AssertRetriedAfter(game, other, 4);
    }

    [Theory]
    [InlineData(Regular, Hidden, "called", "load regular")]
    [InlineData(Extra, Hidden, "called", "load extra")]
    [InlineData(Regular, DisplayFailed, "load regular", "called")]
    [InlineData(Extra, DisplayFailed, "load extra", "called")]
    public void An_interstitial_calls_back_and_reloads_however_it_ends(string unit, AdEventKind end, string first, string second)
    {
        using var game = Started();
        Action<Action?> show = unit == Regular ? AdManager.ShowInterstitial : AdManager.ShowExtraInterstitial;
        _provider.Ready.Add(unit);
        show(Note("called"));
        // The unit is ready for the first request only. The second must call back at once without
        // reaching the provider, so that a caller is not left waiting.
        _provider.Ready.Clear();
        show(Note("skipped"));
        AssertCalls($"show {unit}", "skipped");

        // The order differs by ending: a hidden advert calls back and then loads the next, while a
        // failed display loads first and then calls back.
        _provider.Report(end, unit);
        game.Step();
        AssertCalls(first, second);
    }

    [Theory]
    [InlineData(new[] { Displayed, Clicked, Hidden }, new[] { "load video" })]
    [InlineData(new[] { DisplayFailed }, new[] { "load video" })]
    [InlineData(new[] { RewardReceived, RewardReceived, Hidden, RewardReceived }, new[] { "paid", "load video" })]
    [InlineData(new[] { Hidden, RewardReceived }, new[] { "load video", "paid" })]
    public void A_showing_pays_at_most_once(AdEventKind[] reports, string[] expected)
    {
        using var game = Started();
        // Nothing is ready yet, so this reward must be forgotten. "paid unseen" may not turn up
        // when the next showing pays.
        AdManager.ShowRv(Note("paid unseen"), Note("not ready"));
        _provider.Ready.Add(Video);
        AdManager.ShowRv(Note("paid"), Note("not ready"));
        AssertCalls("not ready", "show video");

        foreach (var kind in reports) _provider.Report(kind, Video);
        game.Step();
        AssertCalls(expected);
    }

    [Fact]
    public void Events_from_another_thread_are_handled_in_order_in_the_next_frame()
    {
        using var game = Started();
        _provider.Ready.Add(Video);
        AdManager.ShowRv(() => _provider.Calls.Add($"paid on {Environment.CurrentManagedThreadId}"));
        var network = new Thread(() =>
        {
            _provider.Report(Hidden, Extra);
            _provider.Report(RewardReceived, Video);
            _provider.Report(Hidden, Video);
            _provider.Report(Hidden, Regular);
        });
        network.Start();
        // After the join the four reports are in, yet the list still holds only the showing: the
        // reporting thread runs no callback itself.
        network.Join();
        AssertCalls("show video");

        game.Step();
        // The thread id is read here on the test's thread, so the payment must have run in the
        // step, in its place among the reports.
        AssertCalls("load extra", $"paid on {Environment.CurrentManagedThreadId}", "load video", "load regular");
    }

    /// <summary>
    /// The small amount must not be written as 1E-07, the usual .NET form. A unit that is not known
    /// still adds to the total and is reported with an empty type.
    /// </summary>
    [Theory]
    [InlineData(Banner, 0.0123, "0.0123", "banner")]
    [InlineData(Rectangle, 2.0, "2", "medium_banner")]
    [InlineData(Regular, 1e-7, "0.0000001", "interstitial")]
    [InlineData(Extra, 0.5, "0.5", "extra_interstitial")]
    [InlineData(Video, 0.5, "0.5", "rewarded_video")]
    [InlineData(AppOpen, 0.5, "0.5", "app_open")]
    [InlineData("stranger", 0.5, "0.5", "")]
    public void Revenue_is_totalled_and_reported_in_plain_decimals(string unit, double dollars, string written, string type)
    {
        using var game = Started();
        _provider.Report(RevenuePaid, unit, dollars);
        game.Step();

        Assert.Equal((float)dollars, DataManager.IaaValue);
        Assert.Equal([$"af_revenue af_revenue={written} af_currency=USD af_content_type=iaa ad_type={type}"], game.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_impression_is_reported_only_while_collecting_and_a_shared_id_takes_its_last_format(bool collecting)
    {
        // The app open advert gets the interstitial's id. Attribution then names the later format,
        // app_open, while the analytics details still say Interstitial.
        using var game = Started(adverts => (adverts.enableRevenueCollecting, adverts.androidAppOpenAdUnitId) = (collecting, Regular));
        _provider.Report(RevenuePaid, Regular, 0.002);
        game.Step();

        const string Details = "ad_platform=scripted ad_source=net ad_unit_name=regular ad_format=Interstitial value=0.002 currency=USD";
        var analytics = game.Recorded.Analytics.Select(sent => sent.ToString());
        Assert.Equal(collecting ? [$"ad_impression {Details}", $"Ad_Impression_Revenue {Details}"] : [], analytics);
        Assert.Equal(collecting ? ["app_open"] : [], game.Recorded.Attribution.Select(sent => sent.Parameters["ad_type"]));
    }

    [Fact]
    public void Resuming_shows_the_app_open_advert_or_loads_one()
    {
        using var game = Started();
        _provider.Report(LoadFailed, AppOpen);
        // Three seconds are longer than the first delay of the other units, but the app open
        // advert is not retried on a timer. The load comes with the return to the game.
        game.Wait(3);
        game.Minimise();
        AssertCalls();
        game.Restore();
        AssertCalls("load open");

        _provider.Ready.Add(AppOpen);
        game.Minimise();
        game.Restore();
        // Once the shown advert is hidden, the next one is loaded straight away for a later
        // return.
        _provider.Report(Hidden, AppOpen);
        game.Step();
        AssertCalls("show open", "load open");
    }

    [Fact]
    public void A_format_that_is_off_is_never_asked_for()
    {
        using var game = Started(adverts =>
            adverts.enableInterstitial = adverts.enableRv = adverts.enableAppOpen = adverts.enableBanner = false);
        // With these units ready, only the settings can be what holds the requests back.
        _provider.Ready.UnionWith([Regular, Extra, Video, AppOpen]);
        AdManager.ShowBanner();
        AdManager.ShowInterstitial();
        AdManager.ShowRv(null);
        game.Minimise();
        game.Restore();
        // The extra interstitial does not obey enableInterstitial, so it is still shown, calls
        // back and is loaded again.
        AdManager.ShowExtraInterstitial(Note("called"));
        _provider.Report(Hidden, Extra);
        game.Step();

        AssertCalls("show extra", "called", "load extra");
    }

    private HeadlessGame Launch(Action<AdvertSettings>? change) =>
        HeadlessGame.AtMenu(AllOn(change) with { Customize = run => run with { AdProvider = _provider } });

    private HeadlessGame Started(Action<AdvertSettings>? change = null)
    {
        var game = Launch(change);
        _provider.FinishInitializing();
        game.Step();
        // Drops the create and load calls of the set-up, which would otherwise lead the list in
        // the first AssertCalls.
        _provider.Calls.Clear();
        game.Recorded.Clear();
        return game;
    }

    private Action Note(string text) => () => _provider.Calls.Add(text);

    /// <summary>
    /// Called without arguments, it asserts that nothing was called. It empties the list, so the
    /// next check covers only what came after this one.
    /// </summary>
    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _provider.Calls);
        _provider.Calls.Clear();
    }

    private void AssertRetriedAfter(HeadlessGame game, string unit, int seconds)
    {
        _provider.Report(LoadFailed, unit);
        // Looks 0.1 seconds before and after the due time: for a delay of 4 there is no call at
        // 3.9 and exactly one load at 4.1.
        game.Wait(seconds - 0.1f);
        AssertCalls();
        game.Wait(0.2f);
        AssertCalls($"load {unit}");
    }
}
