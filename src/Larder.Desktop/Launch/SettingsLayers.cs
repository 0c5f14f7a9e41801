using Microsoft.Extensions.Configuration;

namespace Larder.Desktop;

/// <summary>Reads the settings: the file beside the program, then the data folder's, then the environment.</summary>
internal static class SettingsLayers
{
    private const string VariablePrefix = "LARDER_";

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
            layer.Bind(settings);
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or System.Text.Json.JsonException || failure.IsFileFailure())
        {
            throw new FatalException($"{source}: {failure.Message}", failure);
        }
    }
}
