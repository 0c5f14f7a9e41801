using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Larder.Desktop;

/// <summary>Reads the settings: the file beside the program, then the data folder's, then the environment.</summary>
internal static class SettingsLayers
{
    private const string VariablePrefix = "LARDER_";

    private static readonly string[] Sections = [.. typeof(GameSettings).GetProperties().Select(section => section.Name)];

    public static GameSettings Read(string dataFolder)
    {
        var settings = new GameSettings();
        foreach (var folder in (string[])[AppContext.BaseDirectory, dataFolder])
        {
            var path = Path.Combine(folder, GameSettings.FileName);
            if (File.Exists(path)) Apply(settings, path, layer => layer.AddJsonStream(new MemoryStream(File.ReadAllBytes(path))));
        }

        Apply(settings, $"The {VariablePrefix} environment variables", layer => layer.AddEnvironmentVariables(VariablePrefix));
        return settings;
    }

    // One layer at a time, so that a bad value is blamed on the place that it came from.
    private static void Apply(GameSettings settings, string source, Func<ConfigurationBuilder, IConfigurationBuilder> add)
    {
        try
        {
            var layer = add(new ConfigurationBuilder()).Build();
            if (Array.Find(Sections, section => !string.IsNullOrEmpty(layer[section])) is { } flat)
                throw new FormatException($"'{flat}' is a section, and takes no value of its own.");

            layer.Bind(settings);
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or JsonException || failure.IsFileFailure())
        {
            throw new FatalException($"{source}: {failure.Message}", failure);
        }
    }
}
