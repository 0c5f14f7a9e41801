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
            var pictures = new AtlasPictures(RunOptions.ShippedContent);
            using var folder = DataFolder.Claim(options.DataFolder);
            var level = new LoggingLevelSwitch();
            using var log = GameLog.Open(folder.LogFolder, level);
            return Attempt(log, () =>
            {
                var settings = SettingsLayers.Read(folder.FullPath);
                level.MinimumLevel = settings.Log.Level;
                using var speakers = new Speakers(RunOptions.ShippedContent);
                var run = new RunOptions { DataFolder = folder.FullPath, Seed = options.Seed, Settings = settings, Log = log, Audio = speakers };
                return Play(run, pictures, speakers, signals);
            });
        });
    }

    private static int Play(RunOptions options, AtlasPictures pictures, Speakers speakers, StopSignals signals)
    {
        using var window = new GameWindow();
        using (var icon = Bitmap.Load(Path.Combine(options.ContentFolder, "icon.png"))) window.SetIcon(icon);

        var run = GameRun.Start(options with { Atlas = pictures.Atlas, WindowSize = window.Size });
        using (run)
        {
            using var painter = new Painter(window, pictures);
            var loop = new GameLoop(run, window, painter, speakers);
            window.Show();
            loop.Frame(0);
            run.Log.Information(GameLog.Playing + " {Seed}, drawn by {Renderer:l}", options.Seed, window.RendererName);
            speakers.Connect(run.Log);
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
