namespace Larder.Playtest;

/// <summary>A front slot or the top of a crate: where it is in the window, and the kind that stands there.</summary>
public sealed record Spot(Vector2 Point, string? Kind);

/// <summary>One drag.</summary>
public sealed record Move(Spot From, Spot To);

/// <summary>A shelf as a player sees it: three front slots and the kinds behind them, but not the reserve.</summary>
public sealed record ShelfView(int Index, Spot[] Front, string[] Back)
{
    public Spot[] Items { get; } = [.. Front.Where(spot => spot.Kind is not null)];

    public Spot? FreeSlot { get; } = Front.FirstOrDefault(spot => spot.Kind is null);

    public int Count(string? kind) => Items.Count(spot => spot.Kind == kind);
}

/// <summary>All that the screen shows of a board.</summary>
public sealed record BoardView(ShelfView[] Shelves, Spot[] Crates)
{
    /// <summary>The free front slots.</summary>
    public int Room { get; } = Shelves.Sum(shelf => shelf.Front.Length - shelf.Items.Length);

    /// <summary>What can be picked up, by kind.</summary>
    public ILookup<string, Spot> InReach { get; } = Shelves.SelectMany(shelf => shelf.Items).Concat(Crates).ToLookup(spot => spot.Kind!);

    /// <summary>The shelf of a front slot, or none for a crate.</summary>
    public ShelfView? ShelfOf(Spot spot) => Shelves.FirstOrDefault(shelf => shelf.Front.Contains(spot));

    /// <summary>The room once the move is made, its triple cleared and the back rows brought forward.</summary>
    public int RoomAfter(Move move)
    {
        var (source, target) = (ShelfOf(move.From), ShelfOf(move.To)!);
        var taken = source is null ? 1 : source.Items.Length == 1 ? source.Back.Length : 0;
        var freed = target.Count(move.From.Kind) == Box.Triple - 1 ? Box.Triple - target.Back.Length : 0;
        return Room - taken + freed;
    }
}
