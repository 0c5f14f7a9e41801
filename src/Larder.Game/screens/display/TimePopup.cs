namespace Larder.Game;

/// <summary>Marks a popup about time. It has no behaviour.</summary>
public sealed class TimePopup : Component;
