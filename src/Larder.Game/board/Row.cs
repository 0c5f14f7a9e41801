namespace Larder.Game;

/// <summary>Three slots side by side. A slot whose item has been destroyed counts as empty.</summary>
public sealed class Row(SceneObject[] anchors)
{
    public const int Length = 3;

    private readonly SceneObject?[] _items = new SceneObject?[Length];

    public IReadOnlyList<SceneObject> Anchors => anchors;

    public bool IsEmpty => this[0] is null && this[1] is null && this[2] is null;

    public bool IsFull => this[0] is not null && this[1] is not null && this[2] is not null;

    public SceneObject? this[int slot]
    {
        get => _items[slot].Exists() ? _items[slot] : null;
        set => _items[slot] = value;
    }

    /// <summary>The slot that holds an item, or -1.</summary>
    public int SlotOf(SceneObject item) => Array.IndexOf(_items, item);

    /// <summary>Gives an item's slot, if it has one here, to another item or to none.</summary>
    public void Exchange(SceneObject item, SceneObject? successor)
    {
        if (SlotOf(item) is >= 0 and var slot) _items[slot] = successor;
    }

    /// <summary>The row must not be full.</summary>
    public int RandomFreeSlot(Chance chance)
    {
        int slot;
        do slot = chance.Range(0, Length);
        while (this[slot] is not null);
        return slot;
    }
}
