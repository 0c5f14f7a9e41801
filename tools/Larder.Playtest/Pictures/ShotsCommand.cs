/*
 * Defines the command that runs a Tour and then the contact sheet into one folder. ParseSize
 * checks the size while the command line is parsed, and an error there keeps the action from
 * running. Only the tour takes the size, as the contact sheet has a fixed window of its own.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Larder.Playtest;

/// <summary>The command that photographs every screen, every level's opening board and the items.</summary>
public static class ShotsCommand
{
    private const int LongestSide = 8192;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = new Option<Vector2>("--size")
        {
            Description = "The window's size in pixels. By default, 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var command = new Command("shots", "Writes a PNG of every view, popup, advert and level, with no display.") { folder, size };
        command.SetAction(given =>
        {
            // An option that was not given would read as a size of zero by zero, so its absence is
            // tested first.
            var window = given.GetResult(size) is null ? new Screen().Window : given.GetValue(size);
            Run(given.GetRequiredValue(folder), window);
        });
        return command;
    }

    private static void Run(string folder, Vector2 size)
    {
        using (var tour = new Tour(folder, size)) tour.Go();
        ContactSheet.Save(folder);
        Console.WriteLine($"The pictures are in {folder}.");
    }

    private static Vector2 ParseSize(ArgumentResult given)
    {
        // A side that is no whole number becomes 0, which the pattern below refuses, as it does
        // any number of sides but two: 540x960 passes, while 540x, 0x960 and 1x2x3 do not.
        var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide]) return new Vector2(sides[0], sides[1]);

        given.AddError($"--size must be a width and a height of 1 to {LongestSide}, as in 540x960.");
        return default;
    }
}
