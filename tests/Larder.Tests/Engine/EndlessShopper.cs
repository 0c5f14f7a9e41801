using Serilog.Core;

namespace Larder.Tests;

/// <summary>What this assembly does when it is run as a program: it buys hammers and saves until it is killed.</summary>
public static class EndlessShopper
{
    public const int Fortune = 1_000_000_000;
    public const int Price = 3;

    public static void Main(string[] args)
    {
        var file = new PreferenceFile(args[0], Logger.None);
        var stored = file.Load();
        var writer = new PreferenceWriter(stored, file, Logger.None);
        var orphaned = Task.Run(Console.In.Read);
        while (!orphaned.IsCompleted)
        {
            stored.SetInt("Gold", stored.GetInt("Gold", Fortune) - Price);
            Thread.Yield();
            stored.SetInt("Hammer", stored.GetInt("Hammer") + 1);
            writer.Commit();
        }
    }
}
