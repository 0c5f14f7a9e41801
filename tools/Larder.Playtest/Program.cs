using System.CommandLine;

var commands = new RootCommand("Plays Larder without a player.");
return commands.Parse(args).Invoke();
