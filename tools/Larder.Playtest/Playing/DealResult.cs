namespace Larder.Playtest;

/// <summary>How a deal ended.</summary>
public enum Outcome
{
    Won,
    Jammed,

    /// <summary>The player saw no safe move that led anywhere.</summary>
    Stuck,

    TimedOut,
}

/// <summary>One deal, played to its end.</summary>
public readonly record struct DealResult(Outcome Outcome, int Moves, float SecondsLeft);
