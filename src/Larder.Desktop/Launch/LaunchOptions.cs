/*
 * Parses the command line and hands the result to the game through the play callback. Run declares
 * the options and sets an action that fills in defaults, and Invoke runs that action or the
 * parser's own reply to help or bad input. The parser's text is collected in memory and then given
 * to Messages.
 */
using System.CommandLine;

namespace Larder.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed)
{
    /// <summary>Plays with the given options, or answers a call for help or a bad option. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and logs are kept. By default, in the user's application-data folder.",
            HelpName = "DIR",
        };
        var seed = new Option<int?>("--seed") { Description = "Makes every deal and draw repeatable.", HelpName = "N" };
        var command = new RootCommand("Larder, a shelf puzzle.") { dataFolder, seed };
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataFolder) ?? DefaultDataFolder(),
            given.GetValue(seed) ?? Random.Shared.Next())));
        return Invoke(command.Parse(arguments));
    }

    private static int Invoke(ParseResult given)
    {
        using var answer = new StringWriter();
        using var complaint = new StringWriter();
        // With the default handler off, an exception from play leaves this method instead of
        // becoming text in complaint.
        var exitCode = given.Invoke(new() { Output = answer, Error = complaint, EnableDefaultExceptionHandler = false });
        // The complaint is tested first, so when both writers hold text, the answer is dropped.
        if (complaint.ToString().Trim() is { Length: > 0 } problem) Messages.Fatal($"{problem} See --help.");
        else if (answer.ToString() is { Length: > 0 } text) Messages.Answer(text);
        return exitCode;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; DataFolder creates it
    /// later.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);
}
