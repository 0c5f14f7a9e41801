using System.Globalization;
using Larder.Services;

namespace Larder.Playtest;

/// <summary>An event as a service received it.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    /// <summary>The name, and then each parameter as name=value, with spaces between.</summary>
    public override string ToString() => string.Join(' ', Parameters.Select(entry => $"{entry.Key}={entry.Value}").Prepend(Name));
}

/// <summary>Stands in for all that is outside the game, and keeps what it was asked to do.</summary>
public sealed class Recorder : IAudioOutput, IAnalytics, IAttribution, IHaptics, IBrowser
{
    /// <summary>The names of the sounds played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The latest gain of each sound set that has been given one.</summary>
    public Dictionary<string, float> Gains { get; } = [];

    public List<RecordedEvent> Analytics { get; } = [];
    public List<RecordedEvent> Attribution { get; } = [];
    public List<HapticPreset> Vibrations { get; } = [];
    public List<string?> Pages { get; } = [];

    HapticPreset IHaptics.FallbackPreset { get; set; }

    public void Clear()
    {
        Sounds.Clear();
        Analytics.Clear();
        Attribution.Clear();
        Vibrations.Clear();
        Pages.Clear();
    }

    void IAudioOutput.Play(string set, string name, bool loop) => Sounds.Add(name);

    void IAudioOutput.SetGain(string set, float gain) => Gains[set] = gain;

    Task<DependencyStatus> IAnalytics.CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    void IAnalytics.SetUp() { }

    void IAnalytics.LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        Analytics.Add(new RecordedEvent(name, parameters.ToArray().ToDictionary(each => each.Name, TextOf)));

    void IAttribution.SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Attribution.Add(new RecordedEvent(name, values));

    void IHaptics.Play() => Vibrations.Add(((IHaptics)this).FallbackPreset);

    void IBrowser.Open(string? address) => Pages.Add(address);

    private static string TextOf(EventParameter parameter) => parameter.Text ?? parameter.Number.ToString(CultureInfo.InvariantCulture);
}
