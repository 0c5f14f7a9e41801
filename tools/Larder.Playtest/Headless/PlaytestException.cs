namespace Larder.Playtest;

/// <summary>The game logged an error, or did not let the player do what they set out to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
