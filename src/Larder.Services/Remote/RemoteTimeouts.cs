namespace Larder.Services;

/// <summary>How long the settings server is given to answer, in real time.</summary>
public sealed record RemoteTimeouts
{
    public TimeSpan Check { get; init; } = TimeSpan.FromSeconds(1);
    public TimeSpan Fetch { get; init; } = TimeSpan.FromSeconds(5);
}
