/*
 * Starts a program as its own process and times it from just before the start to its first frame.
 * The bare window reports through its standard output, while the game is watched through the log
 * in its data folder. The watch therefore includes the process's start-up and the delay in
 * noticing the signal.
 */
using System.Diagnostics;

namespace Larder.Playtest;

/// <summary>What one launch of a real program cost.</summary>
internal sealed record Launch(double FirstFrameMilliseconds, double ResidentBytes, double FrameMilliseconds = 0)
{
    private const int BareFrames = 400;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(1);

    public static string ProgramBeside(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    public static Launch OfBareWindow()
    {
        string[] arguments = [Path.Combine(RunOptions.ShippedContent, "icon.png"), $"{BareFrames}"];
        var watch = Stopwatch.StartNew();
        using var bare = Process.Start(new ProcessStartInfo(ProgramBeside("Larder.BareWindow"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The first line comes after the first frame. Its arrival is what counts, so its text is
        // dropped.
        NextLine();
        var firstFrame = watch.Elapsed.TotalMilliseconds;
        // Named arguments are evaluated in the order written, so the frame time is read before the
        // bytes, as the bare window prints them. Reordering them would swap the two figures.
        var launch = new Launch(firstFrame, FrameMilliseconds: double.Parse(NextLine()), ResidentBytes: double.Parse(NextLine()));
        bare.WaitForExit();
        return launch;

        string NextLine() =>
            bare.StandardOutput.ReadLine() ?? throw new PlaytestException("The bare window did not run. The benchmark needs a display.");
    }

    public static Launch OfGame(string program)
    {
        if (!File.Exists(program)) throw new PlaytestException($"There is no program {program}.");

        // A new folder means that a first frame found in the log belongs to this launch.
        var data = Directory.CreateTempSubdirectory("larder-");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data.FullName]) { RedirectStandardError = true })!;
        try
        {
            while (!HasLoggedFirstFrame(data))
            {
                // Waits up to a millisecond between looks at the log, and also notices a game that
                // ended early, whose error output becomes the message.
                if (game.WaitForExit(1)) throw new PlaytestException(game.StandardError.ReadToEnd());
            }

            var firstFrame = watch.Elapsed.TotalMilliseconds;
            Thread.Sleep(PlayTime);
            // Process caches its figures, so without this the memory could be an older reading.
            game.Refresh();
            return new Launch(firstFrame, game.WorkingSet64);
        }
        finally
        {
            // Kill does not wait for the end, and files still held open could make deleting the
            // folder fail.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool HasLoggedFirstFrame(DirectoryInfo data) => Desktop.GameLog.ReadAll(data.FullName).Contains(Desktop.GameLog.Playing);
}
