namespace Larder.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>
    /// The kind of every item still to be cleared, seen or hidden. Items on their way out are left out, and the item
    /// on a crate is counted as its stack entry.
    /// </summary>
    public IEnumerable<string> KindsInPlay()
    {
        var board = GameManager.instance.boxes;
        var shelved = board.BoxList.SelectMany(box => box.FirstList.Concat(box.SecondList)).Where(item => !IsLeaving(item));
        var reserved = board.BoxList.SelectMany(box => box.ThiredList);
        var stacked = board.ExtraItemBoxList.SelectMany(crate => crate.ExtraItemList.SkipLast(IsLeaving(crate.CurrentObject) ? 1 : 0));
        return shelved.Select(item => item.Name).Concat(reserved.Concat(stacked).Select(template => template.CopyName));
    }

    /// <summary>Fails if the level could no longer be won, because some kind does not come in threes.</summary>
    public void RequireWholeTriples()
    {
        foreach (var (kind, count) in KindsInPlay().CountBy(kind => kind))
        {
            if (count % Box.Triple != 0)
                throw new PlaytestException($"There are {count} of {kind} in play, which is no multiple of three.");
        }
    }

    private static bool IsLeaving(SceneObject? item) => item is not null && item.Get<DragedItem>().IsMarked;
}
