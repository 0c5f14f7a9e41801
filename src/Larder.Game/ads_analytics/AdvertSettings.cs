namespace Larder.Game;

/// <summary>The advert provider's key, units, switches and placements.</summary>
public sealed class AdvertSettings
{
}
