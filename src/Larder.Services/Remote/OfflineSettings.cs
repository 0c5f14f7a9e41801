namespace Larder.Services;

/// <summary>Remote settings with no server: no request is made, and every value is its default.</summary>
public sealed class OfflineSettings : IRemoteSettings
{
    public event Action<ConfigResponse>? FetchCompleted;

    public bool IsSignedIn => false;

    public bool CheckConnection() => false;

    public Task StartAsync() => Task.CompletedTask;

    public Task SignInAnonymouslyAsync() => Task.CompletedTask;

    public void Fetch<TUser, TApp>(TUser userAttributes, TApp appAttributes) where TUser : struct where TApp : struct =>
        FetchCompleted?.Invoke(new ConfigResponse(ConfigOrigin.Default));

    public int GetInt(string key, int fallback) => fallback;
}
