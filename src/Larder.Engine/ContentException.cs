namespace Larder.Engine;

/// <summary>A file that the game needs is missing or damaged. The message is fit to show as it is.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
