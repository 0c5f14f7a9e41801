using System.Text.Json;
using Serilog;

namespace Larder.Engine;

/// <summary>The preferences on disk: the latest file, and the one before it as a fallback.</summary>
public sealed class PreferenceFile(string folder, ILogger log)
{
    public const string FileName = "preferences.json";
    public const string FallbackName = "preferences.previous.json";

    private readonly string _fallback = System.IO.Path.Combine(folder, FallbackName);

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    /// <summary>The latest preferences that are whole, or none. A damaged file is set aside.</summary>
    /// <exception cref="ContentException">A file is there, but can be neither read nor set aside.</exception>
    public Preferences Load()
    {
        try
        {
            if (Read(Path) is { } latest) return latest;
            if (Read(_fallback) is not { } previous) return new Preferences();

            log.Warning("Going on from the fallback copy {Path:l}", _fallback);
            return previous;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            throw new ContentException(Path, "file", failure.Message);
        }
    }

    public void Save(Preferences preferences) => Files.WriteWhole(Path, PreferenceJson.Write(preferences), _fallback);

    private Preferences? Read(string path)
    {
        if (!File.Exists(path)) return null;

        try
        {
            return PreferenceJson.Read(File.ReadAllText(path), log);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            log.Warning("{Path:l} is damaged and was set aside as {Aside:l}: {Reason:l}", path, SetAside(path), damage.Message);
            return null;
        }
    }

    private static string SetAside(string path)
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}");
        var aside = names.First(name => !System.IO.Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
