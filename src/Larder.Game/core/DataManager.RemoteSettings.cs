/*
 * Fetches remote settings while DataManager wakes, and logs where the configuration came from.
 * With a connection, the service is first started and the player signed in anonymously; without
 * one, both steps are skipped and the fetch is still made. The result arrives later through
 * FetchCompleted, so the awaited task does not wait for it.
 */
using Larder.Services;

namespace Larder.Game;

public sealed partial class DataManager
{
    protected override Task AwakeHookAsync() => InitRemoteConfig();

    private async Task InitRemoteConfig()
    {
        var service = GameRun.Current.RemoteSettings;
        if (service.CheckConnection()) await InitializeRemoteConfigAsync();

        // Subscribed before the fetch, so that a quick completion is not missed.
        service.FetchCompleted += ApplyRemoteSettings;
        service.Fetch(new userAttributes(), new appAttributes());
    }

    private static async Task InitializeRemoteConfigAsync()
    {
        var service = GameRun.Current.RemoteSettings;
        await service.StartAsync();
        // A session that is already signed in is kept.
        if (!service.IsSignedIn) await service.SignInAnonymouslyAsync();
    }

    private void ApplyRemoteSettings(ConfigResponse configResponse)
    {
        var message = configResponse.Origin switch
        {
            ConfigOrigin.Default => "No settings loaded this session; using default values.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            _ => null,
        };
        // An origin outside the three cases gives no message and is not logged.
        if (message is not null) Stage.Log.Information(message);
    }

    /// <summary>What a fetch tells the server about the player.</summary>
    public struct userAttributes
    {
        public bool expansionFlag;
    }

    /// <summary>What a fetch tells the server about the game.</summary>
    public struct appAttributes
    {
        public int level;
        public int score;
        public string? appVersion;
    }
}
