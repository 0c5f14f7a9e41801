/*
 * Defines the soak command, which splits the wanted number of frames into sessions and adds up the
 * frames spent on each screen. Every session gets its own seed and a new game from
 * SoakSession.Run, so one can be replayed without those before it. A broken rule leaves Run as an
 * exception, so the table and the exit code 0 mean that all sessions passed.
 */
using System.CommandLine;
using Spectre.Console;

namespace Larder.Playtest;

/// <summary>The command that uses the game at random for a long time, in sessions that can each be replayed alone.</summary>
public static class SoakCommand
{
    private const int FramesPerSession = 10_000;

    public static Command Create()
    {
        var frames = CommandOptions.Count("--frames", "How many frames to run.", 100_000);
        var seed = CommandOptions.Seed();
        const string Summary = "Presses, drags, resizes, minimises and moves the calendar at random, and checks every frame.";
        var command = new Command("soak", Summary) { frames, seed };
        command.SetAction(given => Run(given.GetValue(frames), given.GetValue(seed)));
        return command;
    }

    private static int Run(int frames, int firstSeed)
    {
        var framesOn = new SortedDictionary<string, int>();
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Soaking", maxValue: frames);
            // For 25,000 frames and seed 7, the sessions are seed 7 and seed 8 with 10,000 frames
            // each, then seed 9 with 5,000.
            for (var (left, seed) = (frames, firstSeed); left > 0; left -= FramesPerSession, seed++)
            {
                foreach (var (screen, count) in SoakSession.Run(seed, Math.Min(left, FramesPerSession)))
                    framesOn[screen] = framesOn.GetValueOrDefault(screen) + count;
                bar.Increment(FramesPerSession);
            }
        });

        var table = new Table().Border(TableBorder.Markdown).AddColumn("Screen").AddColumn("Frames", column => column.RightAligned());
        foreach (var (screen, count) in framesOn) table.AddRow(screen, $"{count:N0}");
        AnsiConsole.Write(table);
        AnsiConsole.WriteLine($"No fault in {framesOn.Values.Sum():N0} frames.");
        return 0;
    }
}
