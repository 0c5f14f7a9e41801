/*
 * Holds the fixed texts and item names of the house adverts, and hands one out by number.
 */
namespace Larder.Services;

/// <summary>What a house advert says, and the three items that it shows.</summary>
internal sealed record HouseTip(string Headline, string Advice, string[] Items)
{
    /// <summary>
    /// Numbered picks by position, so a new order gives each number another tip.
    /// </summary>
    private static readonly HouseTip[] All =
    [
        new("Keep some room", "A free slot is a way out.\nNever fill the last one blindly.", ["jam-jar", "honey-pot", "milk-bottle"]),
        new("Look behind", "Empty a shelf, and the row\nbehind it slides forward.", ["apple", "pear", "lemon"]),
        new("Chain your clears", "Clear again within ten seconds\nto earn more stars each time.", ["croissant", "teapot", "cupcake"]),
        new("Pair things up", "Two alike on one shelf are\nready when the third turns up.", ["carrot", "pumpkin", "aubergine"]),
        new("Open your chests", "Levels and stars fill two chests\nwith coins and tools.", ["grapes", "cheese-wedge", "pretzel"]),
    ];

    /// <summary>
    /// The remainder wraps round: with five tips, 7 gives index 2. The number must not be negative,
    /// since -1 leaves -1.
    /// </summary>
    public static HouseTip Numbered(int number) => All[number % All.Length];
}
