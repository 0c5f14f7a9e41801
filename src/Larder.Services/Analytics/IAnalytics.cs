namespace Larder.Services;

/// <summary>Takes the game's events. A call is sent and forgotten: it never fails.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether the service can be used. It may complete on any thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Sets the service up, once it is known to be available.</summary>
    void SetUp();

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}

/// <summary>Whether the analytics service can be used.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
