using Serilog.Events;

namespace Larder.Game;

/// <summary>What the settings files and the environment may set, a property for each section.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    public AdvertSettings Adverts { get; set; } = new();
    public AddressSettings RemoteSettings { get; set; } = new();
    public AddressSettings Privacy { get; set; } = new();
    public CheatPanelSettings CheatPanel { get; set; } = new();
    public LogSettings Log { get; set; } = new();
}

/// <summary>An http or https address. Left empty, the game does without the web.</summary>
public sealed class AddressSettings
{
    public string Url { get; set; } = "";
}

/// <summary>The hidden panel. It never opens while the password is empty.</summary>
public sealed class CheatPanelSettings
{
    public string Password { get; set; } = "";
}

/// <summary>How much is logged.</summary>
public sealed class LogSettings
{
    public LogEventLevel Level { get; set; } = LogEventLevel.Information;
}
