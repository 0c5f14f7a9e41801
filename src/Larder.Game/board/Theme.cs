namespace Larder.Game;

/// <summary>A further list of item templates for a level.</summary>
public sealed record Theme(List<Template> theme);
