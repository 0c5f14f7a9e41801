using Larder.Services;
using Serilog;

namespace Larder.Game;

/// <summary>All that a host gives a run. A service that is left out is the game's own.</summary>
public sealed record RunOptions
{
    /// <summary>The content folder beside the program.</summary>
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where progress is kept. It must exist.</summary>
    public required string DataFolder { get; init; }

    public required ILogger Log { get; init; }
    public required IAudioOutput Audio { get; init; }
    public string ContentFolder { get; init; } = ShippedContent;
    public int Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public GameSettings Settings { get; init; } = new();
    public RemoteTimeouts RemoteTimeouts { get; init; } = new();

    /// <summary>The window's size in real pixels.</summary>
    public Vector2 WindowSize { get; init; } = new Screen().Window;

    public int FirstScene { get; init; }

    /// <summary>Builds the scene of an index.</summary>
    public Action<Stage, int> BuildScene { get; init; } = GameRun.BuildScene;

    /// <summary>The content folder's atlas, if the host has read it already.</summary>
    public Atlas? Atlas { get; init; }

    public IAnalytics? Analytics { get; init; }
    public IAttribution? Attribution { get; init; }
    public IRemoteSettings? RemoteSettings { get; init; }
    public IHaptics? Haptics { get; init; }
    public IBrowser? Browser { get; init; }
    public IAdProvider? AdProvider { get; init; }
}
