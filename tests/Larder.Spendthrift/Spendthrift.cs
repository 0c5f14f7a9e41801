using Larder.Engine;
using Serilog.Core;

namespace Larder.Tests;

/// <summary>A process for the tests to kill: it buys hammers without rest, so that its progress is always being written.</summary>
public static class Spendthrift
{
    public const int Price = 3;

    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(1);

    private static void Main(string[] arguments)
    {
        var file = new PreferenceFile(arguments[0], Logger.None);
        var preferences = file.Load();
        var writer = new PreferenceWriter(preferences, file, Logger.None);
        var end = DateTime.UtcNow + LongestLife;
        while (DateTime.UtcNow < end)
        {
            preferences.SetInt("Gold", preferences.GetInt("Gold") - Price);

            // The writer gets its turn in the middle of a purchase, where it could do most harm.
            Thread.Yield();
            preferences.SetInt("Hammer", preferences.GetInt("Hammer") + 1);
            writer.Commit();
        }
    }
}
