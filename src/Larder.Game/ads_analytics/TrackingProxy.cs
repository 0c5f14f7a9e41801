using System.Globalization;
using Larder.Game;

namespace Tracking;

/// <summary>The game's one way to report to the analytics and attribution services.</summary>
public static class TrackingProxy
{
    private const float RevenueEventDollars = 0.01f;
    private const int EarlyLevels = 6;
    private const int MilestoneSpacing = 5;
    private const int FirstDayScene = 11;
    private const int FirstSessionScene = 5;

    /// <summary>Revenue not yet reported. It goes on growing while the service is not ready to take it.</summary>
    private static float Iaa001
    {
        get => GameRun.Current.Preferences.GetFloat(nameof(Iaa001));
        set
        {
            var isDue = value >= RevenueEventDollars && AnalyticsStarter.IsReady;
            GameRun.Current.Preferences.SetFloat(nameof(Iaa001), isDue ? 0 : value);
            if (isDue) AnalyticsStarter.LogRevenueEvent(value);
        }
    }

    public static void TrackEvent(string eventName, Dictionary<string, object>? eventData = null)
    {
        var texts = eventData?.ToDictionary(entry => entry.Key, entry => EventJson.TextOf(entry.Value)) ?? [];
        GameRun.Current.Attribution.SendEvent(eventName, texts);
        AnalyticsStarter.LogEvent(eventName, EventJson.Write(eventData));
    }

    /// <summary>Sends the milestones that the start of a level's scene marks.</summary>
    public static void TrackLevel(int currentLevel)
    {
        var achieved = currentLevel - 1;
        if (achieved < EarlyLevels || achieved % MilestoneSpacing == 0) TrackEvent($"level_achieved_{achieved}");

        if (currentLevel == FirstDayScene && IsFirstDay()) TrackEvent("hr24_lv10");
        else if (currentLevel == FirstSessionScene && DataManager.SessionCount == 1) TrackEvent("session_lv4");
    }

    /// <summary>Adds the US dollars that one impression earned.</summary>
    public static void TrackRevenue(double revenue)
    {
        Iaa001 += (float)revenue;
        DataManager.IaaValue += (float)revenue;
    }

    private static bool IsFirstDay()
    {
        var run = GameRun.Current;
        return DateTime.TryParse(run.Preferences.GetString(DataManager.FirstLaunchTimeKey), CultureInfo.InvariantCulture, out var first)
            && run.Now - first <= TimeSpan.FromDays(1);
    }
}
