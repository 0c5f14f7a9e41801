/*
 * Checks what TrackingProxy sends to attribution (game.Events) and to analytics
 * (game.Recorded.Analytics) for plain events, level starts and advert revenue. Tests launch a bare
 * game, call the proxy and compare the recorded texts. Analytics becomes ready through
 * StartAnalytics, which adds an AnalyticsStarter to the stage; revenue waits for that, while plain
 * events go out without it.
 */
using Larder.Services;
using Tracking;

namespace Larder.Tests;

public sealed class TrackingTests
{
    [Fact]
    public void An_event_reaches_attribution_as_texts_and_analytics_as_one_json_text()
    {
        using var game = Bare.Launch();

        // Attribution gets the quotes, backslash and tab as they are, and analytics gets them
        // escaped. The space in the name becomes an underscore for analytics alone.
        TrackingProxy.TrackEvent("get reward", new() { ["level"] = 3, ["type"] = "Coin：\"30\"\\\t" });
        // Without parameters analytics still gets one, named after the event and holding null.
        TrackingProxy.TrackEvent("bare");

        Assert.Equal(["get reward level=3 type=Coin：\"30\"\\\t", "bare"], game.Events);
        Assert.Equal(
            ["""get_reward get_reward={"level":3,"type":"Coin：\"30\"\\\u0009"}""", "bare bare=null"],
            game.Recorded.Analytics.Select(sent => sent.ToString()));
    }

    /// <summary>
    /// The level sent is the scene less one, so scene 11 sends level_achieved_10, while scenes 7
    /// and 30 send nothing. A relaunch, even after zero seconds, drops session_lv4. The hr24_lv10
    /// event is still sent at exactly 86,400 seconds and with the clock set back, but not a second
    /// later or with an unreadable first launch date.
    /// </summary>
    [Theory]
    [InlineData(1, null, "level_achieved_0")]
    [InlineData(5, null, "level_achieved_4 session_lv4")]
    [InlineData(5, 0, "level_achieved_4")]
    [InlineData(6, null, "level_achieved_5")]
    [InlineData(7, null, "")]
    [InlineData(11, -60, "level_achieved_10 hr24_lv10")]
    [InlineData(11, 86_400, "level_achieved_10 hr24_lv10")]
    [InlineData(11, 86_401, "level_achieved_10")]
    [InlineData(11, null, "level_achieved_10", "no date")]
    [InlineData(16, null, "level_achieved_15")]
    [InlineData(30, null, "")]
    public void A_level_start_sends_its_milestones(int scene, int? relaunchAfterSeconds, string events, string firstLaunch = "")
    {
        using var game = Bare.Launch(new HeadlessOptions().With("FirstLaunchTime", firstLaunch));
        if (relaunchAfterSeconds is { } seconds) game.Relaunch(TimeSpan.FromSeconds(seconds));

        TrackingProxy.TrackLevel(scene);

        Assert.Equal(events, string.Join(' ', game.Events));
    }

    [Fact]
    public void Revenue_is_reported_at_each_cent_and_kept_while_the_service_is_not_ready()
    {
        using var game = Bare.Launch();
        TrackingProxy.TrackRevenue(0.25);
        game.Relaunch();
        Assert.Empty(game.Recorded.Analytics);

        StartAnalytics(game);
        // Each impression is 0.0078125, below a cent. The first joins the 0.25 kept across the
        // relaunch and sends 0.2578125; the second waits, the third makes 0.015625 and is sent,
        // and the fourth is left over. Fractions of 128 are exact in binary, so the texts can be
        // compared literally.
        for (var impression = 0; impression < 4; impression++) TrackingProxy.TrackRevenue(1.0 / 128);

        Assert.Equal(
            ["Total_Ads_Revenue_001 value=0.2578125 currency=USD", "Total_Ads_Revenue_001 value=0.015625 currency=USD"],
            game.Recorded.Analytics.Select(sent => sent.ToString()));
        // Iaa001 holds the unsent rest, and IaaValue the running total: 0.25 + 4/128 = 0.28125.
        Assert.Equal((1f / 128, 0.28125f), (game.Run.Preferences.GetFloat("Iaa001"), DataManager.IaaValue));
        Assert.Empty(game.Events);
    }

    [Fact]
    public void An_unavailable_service_is_logged_with_its_status_and_is_never_ready()
    {
        using var game = Bare.Launch(new HeadlessOptions { Customize = run => run with { Analytics = new Unavailable() } });
        game.Log.ExpectError(nameof(DependencyStatus.Unavailable));

        StartAnalytics(game);

        Assert.Single(game.Log.Errors);
        Assert.False(AnalyticsStarter.IsReady);
    }

    private static void StartAnalytics(HeadlessGame game) => game.Stage.World.AddChild("Analytics").Add(new AnalyticsStarter());

    private sealed class Unavailable : IAnalytics
    {
        /// <summary>
        /// Gives an already completed task, so the outcome can be checked without waiting.
        /// </summary>
        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Unavailable);

        /// <summary>
        /// Throws so that a set-up in spite of the failed check does not pass unnoticed.
        /// </summary>
        public void SetUp() => throw new InvalidOperationException("It was set up all the same.");

        public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) { }
    }
}
