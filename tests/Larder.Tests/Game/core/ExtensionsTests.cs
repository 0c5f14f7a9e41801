/*
 * Checks the list, random and delay helpers against a bare running game. The random ones are
 * judged by counts over many draws, with bands wide enough for chance, or by comparing two
 * launches that share a seed. xUnit makes a new instance for each test, so each has its own game.
 */
using Misc;

namespace Larder.Tests;

public sealed class ExtensionsTests : IDisposable
{
    private readonly HeadlessGame _game = Bare.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_of_four_gives_every_ordered_pair_about_as_often_and_spares_the_list()
    {
        List<int> list = [1, 2, 3, 4];

        // Four items give 4 × 3 = 12 ordered pairs, so each is expected about 6000 / 12 = 500
        // times.
        var pairs = Enumerable.Range(0, 6000).Select(_ => list.GetRandomElems(2)).CountBy(pair => (pair[0], pair[1])).ToList();

        Assert.Equal(12, pairs.Count);
        Assert.All(pairs, pair => Assert.InRange(pair.Value, 420, 580));
        Assert.Equal([1, 2, 3, 4], list);
        Assert.Equal("List member is not enough", Assert.Throws<InvalidOperationException>(() => list.GetRandomElems(5)).Message);
    }

    [Fact]
    public void A_shuffle_follows_the_seed_and_takes_nothing_from_the_ranges()
    {
        var list = Enumerable.Range(0, 20).ToList();
        // The shuffle comes before the range here and after it below. Equal results both ways show
        // that neither uses up the other's random numbers.
        var (shuffled, drawn) = (list.DisOrderedList(), _game.Stage.Chance.Range(0, 1_000_000));

        _game.Relaunch();

        Assert.Equal(drawn, _game.Stage.Chance.Range(0, 1_000_000));
        Assert.Equal(shuffled, list.DisOrderedList());
        Assert.NotEqual(list, shuffled);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights()
    {
        char[] letters = ['a', 'b', 'c', 'd'];

        var drawn = Enumerable.Range(0, 2000).CountBy(_ => letters.GetRandomByWeight([0, 1, 0, 3])).ToDictionary();

        // Letters of weight 0 are not drawn, and b gets 1 of 4 parts, about 500 of 2000.
        Assert.Equal(['b', 'd'], drawn.Keys.Order());
        Assert.InRange(drawn['b'], 420, 580);
        Assert.Equal(-1, new[] { 0, 0 }.RandomIndexByWeight());
    }

    [Fact]
    public void A_delayed_clearing_waits_from_when_it_is_run()
    {
        var parent = _game.Stage.World.AddChild("parent");
        parent.AddChild("a");
        parent.AddChild("b");
        var routine = Extensions.ExecuteDelay(parent.ClearChildren, 1);
        // Two seconds pass before the routine runs; a delay counted from its creation would
        // already be over.
        _game.Wait(2);

        _game.Stage.Run(routine(parent));
        _game.Wait(0.9f);
        Assert.Equal(2, parent.Children.Count);
        _game.Wait(0.2f);
        Assert.Empty(parent.Children);
    }
}
