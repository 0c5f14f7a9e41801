/*
 * Runs the command named in the arguments and returns its exit code, or prints the message of an
 * expected failure and returns 1.
 */
using System.CommandLine;
using Larder.Desktop;
using Larder.Playtest;

var commands = new RootCommand("Plays Larder without a player.")
{
    LevelsCommand.Create(),
    SoakCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};

try
{
    // With the library's handler off, exceptions reach the catch below.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlaytestException or ContentException or FatalException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
