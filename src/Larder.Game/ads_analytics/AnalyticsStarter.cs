/*
 * Checks at creation whether the analytics service can be used, sets it up, and then raises a
 * static flag that the revenue code reads. The check runs asynchronously, so the game goes on
 * meanwhile. LogEvent sends without looking at the flag; LogRevenueEvent drops its event until the
 * flag is up.
 */
using Larder.Game;
using Larder.Services;
using Serilog;

namespace Tracking;

/// <summary>Starts the analytics service, and makes the calls that reach it.</summary>
public sealed class AnalyticsStarter : Component
{
    private const int RevenueEventNumber = 1;

    /// <summary>
    /// Volatile because Start may resume on a pool thread and set it there, while game code reads
    /// it elsewhere.
    /// </summary>
    private static volatile bool isReady;

    public static bool IsReady => isReady;

    public static void LogEvent(string eventName, string value)
    {
        // The cleaned name serves as both event name and parameter name: "level up" becomes
        // level_up.
        var name = eventName.Replace(' ', '_');
        GameRun.Current.Analytics.LogEvent(name, new EventParameter(name, value));
    }

    public static void LogRevenueEvent(float revenue)
    {
        if (!IsReady) return;

        // D3 pads the number to three digits, giving Total_Ads_Revenue_001.
        GameRun.Current.Analytics.LogEvent(
            $"Total_Ads_Revenue_{RevenueEventNumber:D3}", new EventParameter("value", revenue), new EventParameter("currency", "USD"));
    }

    internal static void Reset() => isReady = false;

    protected override void OnCreate() => Run(Start(GameRun.Current.Analytics, Stage.Log));

    private static async Task Start(IAnalytics analytics, ILogger log)
    {
        var status = await analytics.CheckDependenciesAsync().ConfigureAwait(false);
        if (status != DependencyStatus.Available)
        {
            log.Error("The analytics service cannot be used: {Status}", status);
            return;
        }

        // Must finish before the flag is raised, since readers take the flag to mean that events
        // can be sent.
        analytics.SetUp();
        isReady = true;
    }
}
