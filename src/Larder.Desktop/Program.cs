using Serilog;
using Serilog.Core;

namespace Larder.Desktop;

/// <summary>Starts the game, and turns whatever stops it into one message and an exit code.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private static int Main(string[] arguments) => LaunchOptions.Run(arguments, Launch);

    private static int Launch(LaunchOptions options)
    {
        using var signals = new StopSignals();
        return Attempt(Logger.None, () =>
        {
            using var folder = DataFolder.Claim(options.DataFolder);
            var level = new LoggingLevelSwitch();
            using var log = GameLog.Open(folder.LogFolder, level);
            return Attempt(log, () =>
            {
                var settings = SettingsLayers.Read(folder.FullPath);
                level.MinimumLevel = settings.Log.Level;
                return Play(folder.FullPath, options.Seed, settings, log, signals);
            });
        });
    }

    private static int Play(string dataFolder, int seed, GameSettings settings, ILogger log, StopSignals signals)
    {
        var content = RunOptions.ShippedContent;
        using var window = new GameWindow();
        var atlas = Atlas.Load(content);
        using var painter = new Painter(window, atlas, content);
        using var speakers = new Speakers(content, log);
        using (var icon = Bitmap.Load(Path.Combine(content, "icon.png"))) window.SetIcon(icon);

        var run = GameRun.Start(new RunOptions
        {
            DataFolder = dataFolder, Log = log, Audio = speakers, Seed = seed, Settings = settings, Atlas = atlas, WindowSize = window.Size,
        });
        using (run)
        {
            var loop = new GameLoop(run, window, painter, speakers);
            window.Show();
            loop.Frame(0);
            log.Information(GameLog.Playing + " {Seed}, drawn by {Renderer:l}", seed, window.RendererName);
            loop.Run(() => signals.Arrived);
        }

        return run.SaveFailure is { } message ? throw new FatalException(message) : Success;
    }

    private static int Attempt(ILogger log, Func<int> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            var isExplained = failure is FatalException or ContentException;
            var message = isExplained ? failure.Message : $"An unexpected fault ended the game: {failure.Message}";
            log.Fatal(isExplained ? null : failure, "{Message:l}", message);
            FatalMessage.Show(message);
            return Failure;
        }
    }
}
