using Misc;

namespace Larder.Game;

public sealed partial class GameManager
{
    private const int KindsReplaced = 3;

    /// <summary>Turns three items of each of the commonest front kinds into one kind from the reserves.</summary>
    public void ReplaceFirst()
    {
        var drawn = replaceObj = ReplacementPool().GetRandomOne();
        foreach (var name in FrontKindsByCount().Take(KindsReplaced))
        {
            Stage.Log.Debug("objName: {Drawn:l}", drawn.Name);
            Stage.Log.Debug("Name: {Name:l}", name);
            ReplaceOther(drawn, name, Box.Triple);
        }

        Box.isCheck = false;
        changeFeel!.Play();
        Stage.Clock.After(Object, changeFeel.TotalDuration, static () => Box.isCheck = true);
    }

    /// <summary>Turns up to <paramref name="count"/> items of a name into another kind.</summary>
    public void ReplaceOther(Template obj, string name, int count)
    {
        var copies = FindCopies(name, count, onShowFirst: true);
        foreach (var (place, item, entries) in copies)
        {
            Stage.Log.Debug("{Name:l}", name);
            item?.ReplaceMe(obj.Create(ItemContainer));
            if (entries is not null) entries[place == Whereabouts.OnShow ? ^1 : entries.FindIndex(MakesItemsNamed(name))] = obj;
        }

        if (copies.Count == count) return;

        Stage.Log.Debug("not clear");
        Stage.Log.Debug("notClear {Count}", count - copies.Count);
        Stage.Log.Debug("notClear {Name:l}", name);
    }

    private List<Template> ReplacementPool()
    {
        var pool = new List<Template>();
        foreach (var box in Shelves)
        {
            pool.AddRange(box.ThiredList);
            if (pool.Count == 0) pool.Add(theme.GetRandomOne());
        }

        return pool;
    }

    // These swaps are no stable sort, and the order that they give among equals decides which kinds change.
    private List<string> FrontKindsByCount()
    {
        var ListByName = FrontItems.GroupBy(item => item.Object.Name).ToList();
        for (var i = 0; i < ListByName.Count; i++)
        {
            for (var j = i + 1; j < ListByName.Count; j++)
            {
                if (ListByName[j].Count() > ListByName[i].Count()) (ListByName[i], ListByName[j]) = (ListByName[j], ListByName[i]);
            }
        }

        return ListByName.ConvertAll(kind => kind.Key);
    }
}
