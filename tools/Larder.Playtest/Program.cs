using System.CommandLine;
using Larder.Playtest;

var commands = new RootCommand("Plays Larder without a player.")
{
    LevelsCommand.Create(),
    SoakCommand.Create(),
};

try
{
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlaytestException or ContentException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
