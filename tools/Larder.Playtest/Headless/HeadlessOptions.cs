namespace Larder.Playtest;

/// <summary>How a headless game is launched. As it stands, it is a new player's first launch.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The scene that the first launch opens. A relaunch always opens the main scene.</summary>
    public int Scene { get; init; }

    /// <summary>The calendar at the first launch.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 7, 14, 5, 9);

    public GameSettings Settings { get; init; } = new();

    /// <summary>Stored lives, with the wait for the next one just begun. Left out, the player is new and gets five.</summary>
    public int? Lives { get; init; }

    /// <summary>Fills the preferences that the first launch finds.</summary>
    public Action<Preferences>? Prepare { get; init; }

    /// <summary>Has the last word on each run's options: replaces a service, or how scenes are built.</summary>
    public Func<RunOptions, RunOptions>? Customize { get; init; }

    /// <summary>The same options with one more stored integer.</summary>
    public HeadlessOptions With(string key, int value) => this with { Prepare = Prepare + (stored => stored.SetInt(key, value)) };

    /// <summary>The same options with one more stored text.</summary>
    public HeadlessOptions With(string key, string value) => this with { Prepare = Prepare + (stored => stored.SetString(key, value)) };
}
