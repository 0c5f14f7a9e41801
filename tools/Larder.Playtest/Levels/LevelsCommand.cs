/*
 * Plays the chosen number of deals of each level from 1 to LevelLibrary.Last and prints one table
 * row per level. PlayAll runs the trials in turn behind a progress bar that moves on after each
 * deal, then Report turns the finished trials into the table, a verdict and the exit code, which
 * is 1 as soon as one level falls short.
 */
using System.CommandLine;
using Spectre.Console;

namespace Larder.Playtest;

/// <summary>The command that shows whether every level is fair.</summary>
public static class LevelsCommand
{
    private const int Median = 50;
    /// <summary>
    /// Few seconds left is bad but many moves are bad, so seconds use this percentile and moves use
    /// 100 minus it. Of 500 won deals, that is the 25th lowest time and the 475th lowest move
    /// count.
    /// </summary>
    private const int Worst = 5;

    public static Command Create()
    {
        var deals = CommandOptions.Count("--deals", "How many deals of each level to play.", 500);
        var seed = CommandOptions.Seed();
        var summary = $"Plays every level, and fails if one is won in under {LevelTrial.LeastWonPercent}% of its deals.";
        var command = new Command("levels", summary) { deals, seed };
        command.SetAction(given => Report(PlayAll(given.GetValue(deals), given.GetValue(seed)), AnsiConsole.Console));
        return command;
    }

    /// <summary>Prints the table, and returns the exit code.</summary>
    public static int Report(IReadOnlyList<LevelTrial> trials, IAnsiConsole console)
    {
        var table = new Table().Border(TableBorder.Markdown);
        // RowOf fills the cells in this order, with one for each Outcome value between the level
        // and the two percentile pairs. A new outcome needs a heading here, or the row has more
        // cells than the table has columns and AddRow throws.
        string[] headings = ["Level", "Won", "Jammed", "Stuck", "Timed out", "Moves,\nmedian/95th", "Seconds left,\nmedian/5th"];
        foreach (var heading in headings)
            table.AddColumn(heading, column => column.RightAligned());
        foreach (var trial in trials) table.AddRow(RowOf(trial));
        console.Write(table);

        var unfair = trials.Where(trial => !trial.IsFair).Select(trial => trial.Level).ToList();
        console.WriteLine(unfair.Count == 0
            ? $"Every level was won in at least {LevelTrial.LeastWonPercent}% of its deals."
            : $"Won in under {LevelTrial.LeastWonPercent}% of their deals: {string.Join(", ", unfair)}.");
        return unfair.Count == 0 ? 0 : 1;
    }

    private static List<LevelTrial> PlayAll(int deals, int seed) => AnsiConsole.Progress().AutoClear(true).Start(progress =>
    {
        // The cast comes before the multiplication, so a huge number of deals cannot overflow an
        // int.
        var bar = progress.AddTask("Playing", maxValue: (double)deals * LevelLibrary.Last);
        // ToList makes the levels play here, while the bar is live. A lazy sequence would play
        // them only once Report read it.
        return Enumerable.Range(1, LevelLibrary.Last).Select(level => LevelTrial.Play(level, deals, seed, () => bar.Increment(1))).ToList();
    });

    private static string[] RowOf(LevelTrial trial) =>
    [
        $"{trial.Level}",
        .. Enum.GetValues<Outcome>().Select(outcome => $"{trial.Count(outcome)}"),
        $"{trial.Percentile(Median, deal => deal.Moves)} / {trial.Percentile(100 - Worst, deal => deal.Moves)}",
        $"{trial.Percentile(Median, deal => deal.SecondsLeft):0} / {trial.Percentile(Worst, deal => deal.SecondsLeft):0}",
    ];
}
