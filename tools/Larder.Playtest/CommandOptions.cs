/*
 * Builds a new option object on each call, so that commands share the wording, defaults and bounds
 * without sharing an instance.
 */
using System.CommandLine;

namespace Larder.Playtest;

/// <summary>The options that several commands have.</summary>
internal static class CommandOptions
{
    public static Option<int> Seed() => new("--seed") { Description = "The same seed plays the same games.", DefaultValueFactory = _ => 1 };

    /// <summary>A whole number of at least 1.</summary>
    public static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Text that is no whole number is left to the parser's own error, so this adds one
            // only for a number such as 0 or -3.
            var isTooSmall = given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1;
            if (isTooSmall) given.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
