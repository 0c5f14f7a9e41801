using Microsoft.Extensions.Configuration;

namespace Larder.Playtest;

/// <summary>The settings that a player gets, adverts and all, with no say for the environment.</summary>
public static class ShippedSettings
{
    public static GameSettings Read() =>
        new ConfigurationBuilder().AddJsonFile(Path.Combine(AppContext.BaseDirectory, GameSettings.FileName)).Build().Get<GameSettings>()!;
}
