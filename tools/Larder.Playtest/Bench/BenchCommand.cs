/*
 * Runs the whole benchmark and prints it as one Markdown table. Separate processes are launched
 * first, for the time to the first frame and the memory, and then a level is opened inside this
 * process for the finer figures. Times inside the level are set against the bare window's median
 * frame, while allocations and counts stand alone. Targets are printed beside the figures and not
 * enforced.
 */
using System.CommandLine;
using Spectre.Console;

namespace Larder.Playtest;

/// <summary>The command that measures the game against a bare window on the same renderer.</summary>
public static class BenchCommand
{
    private const int Launches = 5;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static Command Create()
    {
        var program = new Option<string>("--program")
        {
            Description = "The program whose launch and memory are measured, such as a published one. By default, the one built with this.",
            HelpName = "FILE",
        };
        const string Summary = "Measures time and memory against a bare window. It needs a display and a Release build.";
        var command = new Command("bench", Summary) { program };
        command.SetAction(given => Run(given.GetValue(program) ?? Launch.ProgramBeside("Larder")));
        return command;
    }

    private static void Run(string program)
    {
        // Bare and game launches alternate, so a slow spell on the machine is likelier to touch
        // both. ToList runs them here once; left lazy, each later pass over the sequence would
        // launch the programs again.
        var launches = Enumerable.Range(0, Launches).Select(_ => (Bare: Launch.OfBareWindow(), Game: Launch.OfGame(program))).ToList();
        var bare = MedianOf([.. launches.Select(pair => pair.Bare)]);
        var game = MedianOf([.. launches.Select(pair => pair.Game)]);

        var table = new Table().Border(TableBorder.Markdown).AddColumns("Figure", "Larder", "Bare", "Ratio", "Target");
        table.Compare("Launch to first frame", game.FirstFrameMilliseconds, bare.FirstFrameMilliseconds, "0 ms", 1.5);
        table.Compare("Resident memory", game.ResidentBytes / BytesPerMegabyte, bare.ResidentBytes / BytesPerMegabyte, "0 MB", 1.4);
        // Opened after the launches, so that its window does not compete with them.
        using var level = new LevelBench();
        AddLevelFigures(table, level, bare.FrameMilliseconds);
        AnsiConsole.Write(table);
        AnsiConsole.WriteLine($"Drawn by {level.RendererName}.");
    }

    /// <summary>
    /// The measurements share one running level, so their order matters: rest is measured before
    /// the drag moves an item and before the tools are used, and the scene loads come after the
    /// figures that need the level as first opened.
    /// </summary>
    private static void AddLevelFigures(Table table, LevelBench level, double bareFrame)
    {
        table.Compare("Level 30 frame, median", level.FrameMilliseconds(), bareFrame, "0.00 ms", 5);
        // The yardstick is still a bare frame, so 0.1 means that a step takes a tenth of one.
        table.Compare("Step without drawing", level.StepMilliseconds(), bareFrame, "0.000 ms", 0.1);
        var restBytes = level.BytesAtRest();
        var (dragBytes, framesLate) = level.Drag();
        table.State("Allocated at rest", $"{restBytes} B", "0 B");
        table.State("Allocated in a drag", $"{dragBytes} B", "0 B");
        table.State("Pointer to picture", $"{framesLate} frames late", "0");
        table.Compare("Rockets and frost, 99th", level.BusyFrameMilliseconds(), bareFrame, "0.00 ms", 12);
        var (before, after) = level.MemoryOverSceneLoads();
        // The format writes a plus sign for growth, so 1.5 megabytes more reads +1.5 MB.
        table.State($"After {LevelBench.SceneLoads} scene loads", $"{(after - before) / BytesPerMegabyte:+0.0;-0.0} MB", "flat");
        var (frames, share) = level.Minimised();
        table.State("Minimised", $"{frames} frames, {share:0.0%}", "0, 2%");
    }

    /// <summary>
    /// Each figure gets its own median, so the result can combine figures from different launches.
    /// The game's frame time stays 0, as its launches do not measure one.
    /// </summary>
    private static Launch MedianOf(Launch[] launches) => new(
        launches.Select(launch => launch.FirstFrameMilliseconds).Median(),
        launches.Select(launch => launch.ResidentBytes).Median(),
        launches.Select(launch => launch.FrameMilliseconds).Median());

    /// <summary>
    /// The ratio is game over bare: 6 ms against 4 ms prints 1.50. The same format serves both
    /// columns.
    /// </summary>
    private static void Compare(this Table table, string figure, double game, double bare, string format, double target) =>
        table.AddRow(figure, game.ToString(format), bare.ToString(format), $"{game / bare:0.00}", $"{target}");

    /// <summary>
    /// The Bare and Ratio cells stay empty, because these figures have no counterpart.
    /// </summary>
    private static void State(this Table table, string figure, string value, string target) => table.AddRow(figure, value, "", "", target);
}
