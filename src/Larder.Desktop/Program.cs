/*
 * Runs the game from command line to exit code. Main lets LaunchOptions parse the arguments and
 * call Launch, which claims the data folder, opens the log and calls Start. Start loads files
 * while the window opens, then Play draws the first frame and loops until the window closes or a
 * stop signal arrives. Two nested Attempt calls turn exceptions into a message and exit code 1:
 * the inner one can write to the log, the outer one covers the time before and after it is open.
 */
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
            // Declared first in this block and so released last: the folder stays locked until the
            // log is closed.
            using var folder = DataFolder.Claim(options.DataFolder);
            var level = new LoggingLevelSwitch();
            var log = GameLog.Open(folder.LogFolder, level);
            // The inner Attempt returns a code instead of throwing, so the log is closed after a
            // failed run too.
            var exitCode = Attempt(log, () => Start(folder.FullPath, options.Seed, log, level, signals));

            // A failed run has had its message, which this one must not bury.
            if (GameLog.Close(log) is { } failure && exitCode == Success) Messages.Warn($"The log could not be written: {failure.Message}");
            return exitCode;
        });
    }

    // Opening the window is slow and must be done on this thread, so the files are read meanwhile.
    private static int Start(string dataFolder, int seed, ILogger log, LoggingLevelSwitch level, StopSignals signals)
    {
        // Made before the task below starts, because its constructor calls SDL on this thread,
        // which SDL then takes for the main one.
        var pictures = new AtlasPictures(RunOptions.ShippedContent);
        var reading = Task.Run(() => (SettingsLayers.Read(dataFolder), new Speakers(RunOptions.ShippedContent)));
        using var window = new GameWindow();
        // GetResult rethrows the task's own exception, not an AggregateException, so Attempt still
        // recognises a FatalException or ContentException.
        var (layers, speakers) = reading.GetAwaiter().GetResult();
        level.MinimumLevel = layers.Settings.Log.Level;
        layers.LogUnknownKeys(log);
        using (speakers)
        {
            var run = GameRun.Start(new RunOptions
            {
                DataFolder = dataFolder,
                Seed = seed,
                Settings = layers.Settings,
                Log = log,
                Audio = speakers,
                Atlas = pictures.Atlas,
                WindowSize = window.Size,
            });
            using (run) Play(run, window, pictures, speakers, signals);
            // Asked after the run is disposed of. A failure is thrown, so that it is logged, shown
            // and turned into exit code 1 by Attempt.
            return run.SaveFailure is { } message ? throw new FatalException(message) : Success;
        }
    }

    private static void Play(GameRun run, GameWindow window, AtlasPictures pictures, Speakers speakers, StopSignals signals)
    {
        using (var icon = Bitmap.Load(Path.Combine(run.ContentFolder, "icon.png"))) window.SetIcon(icon);
        using var painter = new Painter(window, pictures);
        var loop = new GameLoop(run, window, painter, speakers);
        window.Show();
        // A frame of no length puts a picture in the window before the sound device, which can be
        // slow, is opened.
        loop.Frame(0);
        run.Log.Information(GameLog.Playing + " {Seed}, drawn by {Renderer:l}", run.Options.Seed, window.RendererName);
        speakers.Connect(run.Log);
        loop.Run(() => signals.Arrived);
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
            // An explained failure is logged by its message alone, an unexpected one with its
            // exception and stack trace.
            log.Fatal(isExplained ? null : failure, "{Message:l}", message);
            Messages.Fatal(message);
            return Failure;
        }
    }
}
