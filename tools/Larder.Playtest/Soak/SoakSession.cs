/*
 * Plays one game with random input and checks it after every frame. A single Random, made from the
 * seed, supplies first the starting progress and then the monkey's choices, so an added, removed
 * or moved draw changes what a known seed replays. In each frame the monkey acts, the game steps
 * by the time it returns, and the watch checks the result.
 */
namespace Larder.Playtest;

/// <summary>One player with random progress, in the hands of a monkey and under watch.</summary>
public static class SoakSession
{
    private const int HighestLevel = 45;
    private const int LevelsThatTeach = 6;

    /// <summary>Returns how many frames were spent on each screen.</summary>
    /// <exception cref="PlaytestException">A rule was broken. The message says how to replay it.</exception>
    public static IReadOnlyDictionary<string, int> Run(int seed, int frames)
    {
        var chance = new Random(seed);
        // Declared outside the try so that the catch can tell how far the session got.
        var frame = 0;
        try
        {
            using var game = new HeadlessGame(RandomStart(seed, chance));
            var monkey = new Monkey(game, chance);
            var watch = new Watch(game);
            for (; frame < frames; frame++)
            {
                game.Step(monkey.Act());
                watch.Check();
            }

            return watch.FramesOn;
        }
        catch (Exception failure)
        {
            var fault = failure is PlaytestException ? failure.Message : failure.ToString();
            // The count starts at 0, so a fault at frame 41 needs 42 frames to show again.
            throw new PlaytestException($"{fault}\nReplay it with: soak --seed {seed} --frames {frame + 1}");
        }
    }

    private static HeadlessOptions RandomStart(int seed, Random chance)
    {
        int OneOf(params int[] values) => values[chance.Next(values.Length)];

        // The level's upper bound is drawn first: Next(6) gives 0 to 5, so levels 1 to 6, and the
        // other bound gives 1 to 45. Coins added unchecked to int.MaxValue would wrap below zero,
        // which Watch reports.
        var options = new HeadlessOptions { Seed = seed, Settings = ShippedSettings.Read(), Lives = OneOf(0, 1, 5) }
            .With(nameof(DataManager.Level), 1 + chance.Next(OneOf(LevelsThatTeach, HighestLevel)))
            .With(nameof(DataManager.Gold), OneOf(0, 160, 800, 20_000, int.MaxValue))
            .With(nameof(DataManager.Star), OneOf(0, 990, 4000, int.MaxValue));
        string[] stocks = [nameof(DataManager.Hammer), nameof(DataManager.Replace), nameof(DataManager.Freeze), nameof(DataManager.Rocket)];
        return stocks.Aggregate(options, (stocked, stock) => stocked.With(stock, OneOf(0, 1, 100)));
    }
}
