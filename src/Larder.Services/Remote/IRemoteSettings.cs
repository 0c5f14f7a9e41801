namespace Larder.Services;

/// <summary>Values that a server may set.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised, on any thread, when a fetch has ended, however it went.</summary>
    event Action<ConfigResponse> FetchCompleted;

    bool IsSignedIn { get; }

    /// <summary>Whether the server answers. It blocks for a moment at most, and never fails.</summary>
    bool CheckConnection();

    Task StartAsync();

    Task SignInAnonymouslyAsync();

    /// <summary>Asks for the values and returns at once. The public fields of the two records go with the request.</summary>
    void Fetch<TUser, TApp>(TUser userAttributes, TApp appAttributes) where TUser : struct where TApp : struct;

    int GetInt(string key, int fallback);
}

/// <summary>How a fetch ended.</summary>
public readonly record struct ConfigResponse(ConfigOrigin Origin);

/// <summary>Where the current values came from.</summary>
public enum ConfigOrigin
{
    Default = 0,
    Cached = 1,
    Remote = 2,
}
