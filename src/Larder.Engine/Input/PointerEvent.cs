namespace Larder.Engine;

/// <summary>What the pointer's primary button did.</summary>
public enum PointerAction
{
    Press,
    Move,
    Release,

    /// <summary>The press ended without a release that the player meant, as when the window loses focus.</summary>
    Cancel,
}

/// <summary>One thing that the pointer did, and where, in window pixels.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);
