/*
 * Builds one GameSettings object by binding several sources onto it in turn, so that a later
 * source overrides just the keys it names. Read runs Apply once for each source, and Apply builds
 * the layer, checks its keys and choices, then binds it. Unknown keys do not stop the reading but
 * are gathered for LogUnknownKeys. A bad value ends it with a FatalException that names the
 * source.
 */
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Serilog;

namespace Larder.Desktop;

/// <summary>Reads the settings: the file beside the program, then the data folder's, then the environment.</summary>
internal sealed class SettingsLayers
{
    private const string VariablePrefix = "LARDER_";

    private static readonly string[] Sections = [.. typeof(GameSettings).GetProperties().Select(section => section.Name)];

    /// <summary>
    /// Gathered rather than logged at once, because the log level is itself a setting and is set
    /// after Read returns.
    /// </summary>
    private readonly List<(string Source, string Key)> _unknownKeys = [];

    private SettingsLayers() { }

    public GameSettings Settings { get; } = new();

    public static SettingsLayers Read(string dataFolder)
    {
        var layers = new SettingsLayers();
        foreach (var folder in (string[])[AppContext.BaseDirectory, dataFolder])
        {
            var path = Path.Combine(folder, GameSettings.FileName);
            // The file is read inside the callback, which Apply calls within its try, so a failed
            // read is also reported under this path.
            if (File.Exists(path)) layers.Apply(path, layer => layer.AddJsonStream(new MemoryStream(File.ReadAllBytes(path))));
        }

        // The prefix is cut off and a double underscore parts the levels: LARDER_Log__Level
        // becomes the key Log:Level.
        layers.Apply($"The {VariablePrefix} environment variables", layer => layer.AddEnvironmentVariables(VariablePrefix));
        return layers;
    }

    // Never with its value: the key may be a misspelt "Password".
    public void LogUnknownKeys(ILogger log)
    {
        foreach (var (source, key) in _unknownKeys) log.Warning("{Source:l}: \"{Key:l}\" is no setting, and is ignored", source, key);
    }

    /// <summary>
    /// Case is ignored, and a property without a setter counts as unknown.
    /// </summary>
    private static PropertyInfo? FindSetting(Type section, string key) =>
        Array.Find(section.GetProperties(), setting => setting.CanWrite && setting.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    // The binder takes any number, and merges a list of names into some other choice.
    private static void RequireOneOf(Type choices, IConfigurationSection entry)
    {
        if (entry.Value is not { Length: > 0 } text) return;

        var isChoice = Enum.TryParse(choices, text, ignoreCase: true, out var choice) && Enum.IsDefined(choices, choice);
        // With members of values 1 and 2, naming both parses to 3, which may be a defined member
        // too, so the comma is tested apart from IsDefined.
        if (!isChoice || text.Contains(','))
            throw new FormatException($"'{entry.Path}' must be one of {string.Join(", ", Enum.GetNames(choices))}.");
    }

    // One layer at a time, so that a bad value is blamed on the place that it came from.
    private void Apply(string source, Func<ConfigurationBuilder, IConfigurationBuilder> add)
    {
        try
        {
            var layer = add(new ConfigurationBuilder()).Build();
            // LARDER_Log=Debug, for example, gives the section Log a value of its own and is
            // refused here.
            if (Array.Find(Sections, section => !string.IsNullOrEmpty(layer[section])) is { } flat)
                throw new FormatException($"'{flat}' is a section, and takes no value of its own.");

            // Checked before binding, so a refused choice throws while Settings still holds what
            // the earlier layers gave.
            Check(layer, typeof(GameSettings), source);
            layer.Bind(Settings);
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or JsonException || failure.IsFileFailure())
        {
            throw new FatalException($"{source}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Walks the keys and the types side by side, and stops at entries without children. An unknown
    /// key is noted once by its full path, and nothing below it is visited.
    /// </summary>
    private void Check(IConfiguration section, Type shape, string source)
    {
        foreach (var entry in section.GetChildren())
        {
            if (FindSetting(shape, entry.Key)?.PropertyType is not { } type)
            {
                _unknownKeys.Add((source, entry.Path));
                continue;
            }

            if (type.IsEnum) RequireOneOf(type, entry);
            Check(entry, type, source);
        }
    }
}
