/*
 * Fetches whole-number settings from a server over HTTP and keeps the last accepted answer in
 * memory and on disk. The constructor loads the cache, so GetInt has those values before any
 * fetch. StartAsync or SignInAnonymouslyAsync sets the player's id, which Fetch then adds to the
 * query, so they belong before it. Fetch leaves the request to a pool thread, which swaps in the
 * new values as a whole and raises FetchCompleted, after a failure too.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Serilog;

namespace Larder.Services;

/// <summary>Gets a JSON object from one address, with the attributes in the query, and caches the last good answer.</summary>
public sealed class HttpRemoteSettings : IRemoteSettings, IDisposable
{
    public const string CacheName = "remote-settings.json";
    public const string PlayerIdName = "player-id.txt";
    public const int LargestAnswerBytes = 64 * 1024;

    /// <summary>
    /// A longer answer makes the request throw, so it ends as a failed fetch and the old values
    /// stay.
    /// </summary>
    private readonly HttpClient _http = new() { MaxResponseContentBufferSize = LargestAnswerBytes };
    private readonly Uri _address;
    private readonly string _cachePath;
    private readonly string _playerIdPath;
    private readonly IReadOnlyCollection<string> _integerKeys;
    private readonly ILogger _log;
    /// <summary>
    /// Written by a fetch on a pool thread and read by GetInt on the caller's. A RemoteValues is
    /// replaced, not changed, so a reader sees the old set or the new one, not a mixture.
    /// </summary>
    private volatile RemoteValues? _values;
    private volatile bool _isDisposed;
    private Guid? _playerId;

    /// <param name="integerKeys">An answer that holds anything but a whole number under one of these is refused.</param>
    public HttpRemoteSettings(Uri address, string dataFolder, IReadOnlyCollection<string> integerKeys, ILogger log)
    {
        _address = address;
        _cachePath = Path.Combine(dataFolder, CacheName);
        _playerIdPath = Path.Combine(dataFolder, PlayerIdName);
        _integerKeys = integerKeys;
        _log = log;
        _values = ReadCache();
    }

    public event Action<ConfigResponse>? FetchCompleted;

    public RemoteTimeouts Timeouts { get; init; } = new();

    public bool IsSignedIn => _playerId is not null;

    // Waited for from outside, since a name lookup may not heed a cancellation.
    public bool CheckConnection()
    {
        // Wait gives false when the time is up, and the task is then left to end by itself.
        // AnswersAsync turns its failures into false, so neither Wait nor Result throws here.
        var check = Task.Run(AnswersAsync);
        return check.Wait(Timeouts.Check) && check.Result;
    }

    /// <summary>Signs in again whoever was signed in before.</summary>
    public Task StartAsync()
    {
        if (File.Exists(_playerIdPath) && Guid.TryParse(File.ReadAllText(_playerIdPath), out var known)) _playerId = known;
        return Task.CompletedTask;
    }

    // Not from the run's seed: two players with one seed are still two players.
    public Task SignInAnonymouslyAsync()
    {
        var id = Guid.NewGuid();
        // The id is stored before it is set, so a write that throws leaves the player signed out
        // instead of with an id that the next launch would not know.
        Files.WriteWhole(_playerIdPath, Encoding.UTF8.GetBytes(id.ToString()));
        _playerId = id;
        return Task.CompletedTask;
    }

    public void Fetch<TUser, TApp>(TUser userAttributes, TApp appAttributes) where TUser : struct where TApp : struct
    {
        // The address keeps its own query, and parts that are null or empty drop out. With ?v=1 in
        // the address, nobody signed in and a field level of 3, the query is v=1&level=3. The
        // attributes are read here, on the caller's thread, before the request goes to the pool.
        string?[] query = [_address.Query.TrimStart('?'), Pair("playerId", _playerId), .. Pairs(userAttributes), .. Pairs(appAttributes)];
        var request = new UriBuilder(_address) { Query = string.Join('&', query.Where(part => !string.IsNullOrEmpty(part))) }.Uri;
        _ = Task.Run(() => FetchAsync(request));
    }

    public int GetInt(string key, int fallback) => _values?.GetInt(key, fallback) ?? fallback;

    public void Dispose()
    {
        _isDisposed = true;
        _http.Dispose();
    }

    private static IEnumerable<string?> Pairs<T>(T record) =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => Pair(field.Name, field.GetValue(record)));

    /// <summary>
    /// Booleans are spelt out because Convert would give True and False. The invariant culture
    /// keeps 1.5 from becoming 1,5 on some systems.
    /// </summary>
    private static string? Pair(string name, object? value) => value switch
    {
        null => null,
        bool flag => $"{name}={(flag ? "true" : "false")}",
        _ => $"{name}={Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture)!)}",
    };

    private async Task<bool> AnswersAsync()
    {
        try
        {
            using var timeout = new CancellationTokenSource(Timeouts.Check);
            using var answer = await _http.GetAsync(_address, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception failure)
        {
            _log.Information("The settings server cannot be reached: {Reason:l}", failure.Message);
            return false;
        }
    }

    private async Task FetchAsync(Uri request)
    {
        // Settled before the request, as the answer if it fails. Values from an earlier fetch
        // count as cached too.
        var origin = _values is null ? ConfigOrigin.Default : ConfigOrigin.Cached;
        try
        {
            using var timeout = new CancellationTokenSource(Timeouts.Fetch);
            var answer = await _http.GetByteArrayAsync(request, timeout.Token);
            // Parse throws on an answer that breaks the rules, before the values or the cache file
            // are touched.
            _values = RemoteValues.Parse(answer, _integerKeys);
            origin = ConfigOrigin.Remote;
            new WriteTrouble(_cachePath, _log).Try(() => Files.WriteWhole(_cachePath, answer));
        }
        catch (Exception failure)
        {
            // Disposing the client aborts a running request, which ends up here. Nothing is logged
            // then, and FetchCompleted is not raised.
            if (_isDisposed) return;

            var reason = failure is OperationCanceledException ? "The answer took too long." : failure.Message;
            _log.Warning("The remote settings could not be fetched: {Reason:l}", reason);
        }

        FetchCompleted?.Invoke(new ConfigResponse(origin));
    }

    private RemoteValues? ReadCache()
    {
        try
        {
            // The cache is held to the same integer keys as an answer. One that fails them counts
            // as no cache, so GetInt gives its fallbacks until a fetch succeeds.
            return File.Exists(_cachePath) ? RemoteValues.Parse(File.ReadAllBytes(_cachePath), _integerKeys) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsFileFailure())
        {
            _log.Warning("{Path:l} could not be read: {Reason:l}", _cachePath, failure.Message);
            return null;
        }
    }
}
