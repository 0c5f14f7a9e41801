using static Larder.Game.Box;

namespace Larder.Playtest;

/// <summary>
/// Chooses moves for one deal as a careful person would: gather a triple that is in reach, or else uncover the most
/// promising items, and never fill the last free slot. It plans afresh at every move, and so can dither when cramped.
/// </summary>
public sealed class Strategy
{
    private const float MovesWorthATriple = 3;
    private const float MovesWorthAPair = 0.4f;
    private const float MovesWorthASlot = 0.6f;
    private const float MovesWorthABackRow = 1.5f;

    /// <summary>With less room than this, free slots matter more than moves.</summary>
    private const int ComfortableRoom = 7;

    private const float CrampedCaution = 4;

    private readonly HashSet<int> _seenBare = [];
    private BoardView _board = null!;

    private float Caution => _board.Room < ComfortableRoom ? CrampedCaution : 1;

    /// <summary>The next move, or none if no safe one leads anywhere.</summary>
    public Move? Choose(BoardView board)
    {
        _board = board;
        _seenBare.UnionWith(board.Shelves.Where(shelf => shelf.Items.Length == 0).Select(shelf => shelf.Index));
        return FirstSafe(Gatherings()) ?? FirstSafe(Uncoverings()) ?? FirstSafe(Searches());
    }

    private Move? FirstSafe(IEnumerable<Plan> plans) =>
        plans.OrderBy(plan => plan.Cost).SelectMany(plan => plan.NextMoves).FirstOrDefault(move => _board.RoomAfter(move) > 0);

    private IEnumerable<Plan> Gatherings() =>
        from kind in _board.InReach
        where kind.Count() >= Triple
        let fromCrates = Math.Max(0, Triple - kind.Except(_board.Crates).Count())
        from shelf in _board.Shelves
        where _board.Room - fromCrates >= (shelf.Back.Length == Triple ? 1 : 0)
        let moves = Triple + shelf.Items.Length - 2 * shelf.Count(kind.Key)
        select new Plan(moves - Worth(shelf.Back) - (shelf.Back.Length > 0 ? MovesWorthABackRow : 0), Gather(kind.Key, shelf));

    private IEnumerable<Plan> Uncoverings()
    {
        var backRows =
            from shelf in _board.Shelves
            where shelf.Back.Length > 0 && _board.Room >= Triple && _board.Room > shelf.Back.Length
            select new Plan(shelf.Items.Length - Worth(shelf.Back), Evict(shelf.Items, shelf));
        return backRows.Concat(_board.Crates.Select(crate => new Plan(1 + MovesWorthASlot * Caution, Evict([crate], null))));
    }

    // A tool can take a whole back row, so a shelf that shows nothing behind may still hide something.
    private IEnumerable<Plan> Searches() =>
        from shelf in _board.Shelves
        where !_seenBare.Contains(shelf.Index) && _board.Room > Triple
        select new Plan(shelf.Items.Length, Evict(shelf.Items, shelf));

    /// <summary>What it is worth, in moves, to have these kinds come forward.</summary>
    private float Worth(string[] kinds) => Caution * kinds.CountBy(kind => kind).Sum(group =>
    {
        var together = _board.InReach[group.Key].Count() % Triple + group.Value;
        var gain = together >= Triple ? MovesWorthATriple : together > 1 ? MovesWorthAPair : 0;
        return gain - MovesWorthASlot * group.Value;
    });

    private IEnumerable<Move> Gather(string kind, ShelfView target)
    {
        foreach (var move in Evict(target.Items.Where(spot => spot.Kind != kind), target)) yield return move;
        if (target.FreeSlot is not { } slot) yield break;

        var sources = _board.InReach[kind].Except(target.Items).OrderBy(spot => _board.ShelfOf(spot)?.Items.Length ?? Triple + 1);
        foreach (var source in sources) yield return new Move(source, slot);
    }

    /// <summary>Ways to put one of the items elsewhere: beside its own kind if possible, and where it covers nothing.</summary>
    private IEnumerable<Move> Evict(IEnumerable<Spot> items, ShelfView? home) =>
        from item in items
        from shelf in _board.Shelves
        where shelf != home && shelf.FreeSlot is not null
        orderby shelf.Count(item.Kind) descending, shelf.Back.Length > 0, shelf.Items.Length descending
        select new Move(item, shelf.FreeSlot!);

    /// <summary>A goal's cost in moves, less what it is worth, and the moves that bring it nearer, the best first.</summary>
    private readonly record struct Plan(float Cost, IEnumerable<Move> NextMoves);
}
