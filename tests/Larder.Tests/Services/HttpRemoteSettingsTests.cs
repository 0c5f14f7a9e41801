/*
 * Runs the remote settings client against a local server to see which value wins: the fetched, the
 * cached or the default one. Each run builds a new service over the same folder, so only the cache
 * file links one run to the next.
 */
using System.Net;
using Larder.Services;

namespace Larder.Tests;

public sealed class HttpRemoteSettingsTests : IDisposable
{
    private const string Key = "MidIntTime";

    private readonly ScratchFolder _folder = new();
    private readonly SettingsServer _server = new();
    private readonly RecordedLog _log = new();

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// No answer, text that is not JSON, the wrong JSON type, a fraction, an answer one byte too
    /// long and an error status.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("[9]")]
    [InlineData("""{"MidIntTime":"9"}""")]
    [InlineData("""{"MidIntTime":9.5}""")]
    [InlineData("""{"MidIntTime":9}""", HttpRemoteSettings.LargestAnswerBytes + 1)]
    [InlineData("""{"MidIntTime":9}""", 0, HttpStatusCode.NotFound)]
    public async Task A_bad_answer_is_logged_and_leaves_the_cached_or_default_values(
        string? answer, int paddedTo = 0, HttpStatusCode status = HttpStatusCode.OK)
    {
        // Trailing spaces keep the JSON valid, so the size alone is wrong. Padding to 0 changes
        // nothing.
        var bad = answer?.PadRight(paddedTo);

        Assert.Equal((ConfigOrigin.Default, 2), await FetchInNewRun(bad, status));
        Assert.Equal((ConfigOrigin.Remote, 7), await FetchInNewRun("""{"MidIntTime":7}"""));
        Assert.Equal((ConfigOrigin.Cached, 7), await FetchInNewRun(bad, status));
        using var later = NewService();
        // Reads the cached 7 without fetching.
        Assert.Equal(7, later.GetInt(Key, 2));
        Assert.Equal(2, _log.Warnings.Count());
    }

    [Fact]
    public void A_server_that_hangs_fails_the_check_and_a_damaged_cache_gives_the_defaults()
    {
        _server.Answer = null;
        File.WriteAllText(_folder[HttpRemoteSettings.CacheName], "{\"MidInt");
        using var service = NewService();

        Assert.False(service.CheckConnection());
        Assert.Equal(2, service.GetInt(Key, 2));
        Assert.Contains(HttpRemoteSettings.CacheName, Assert.Single(_log.Warnings));
    }

    /// <summary>
    /// The timeout depends on the server's answer at this moment, so Answer must be set before the
    /// service is built.
    /// </summary>
    private HttpRemoteSettings NewService() => new(new Uri(_server.Url), _folder.Root, [Key], _log.Logger)
    {
        Timeouts = new RemoteTimeouts { Fetch = _server.Answer is null ? TimeSpan.FromSeconds(0.2) : OtherThread.Patience },
    };

    private async Task<(ConfigOrigin, int)> FetchInNewRun(string? answer, HttpStatusCode status = HttpStatusCode.OK)
    {
        (_server.Answer, _server.Status) = (answer, status);
        using var service = NewService();
        var completed = new TaskCompletionSource<ConfigResponse>();
        // Subscribed before the fetch, so that its completion cannot be missed.
        service.FetchCompleted += completed.SetResult;
        service.Fetch(new DataManager.userAttributes(), new DataManager.appAttributes());
        return ((await completed.Task).Origin, service.GetInt(Key, 2));
    }
}
