using Misc;

namespace Larder.Game;

public sealed partial class GameManager
{
    private const int RocketCasts = 3;

    /// <summary>Removes three of one kind, preferring the kind of which most stand in front.</summary>
    public void Hammer()
    {
        var front = FrontItems.ToList();
        var inFront = front.CountBy(item => item.Object.Name).ToDictionary();
        var bestFirst = front.OrderByDescending(item => Math.Min(Box.Triple, inFront[item.Object.Name]));
        if (!bestFirst.Any(UseHammer)) return;

        AssetManager.Instance.HammerBlow.Create(Stage.World, DragedItem.AnvilOn(Stage));
        GamingView.instance.SetCombo();
    }

    public bool UseHammer(DragedItem item)
    {
        var copies = FindThreeLike(item, onShowFirst: false);
        LogCounts(copies);
        return HitAllThree(copies, item.Object.Name, static found => found.Hammered());
    }

    /// <summary>Sends rockets at the kinds of up to three random front items, each from another box.</summary>
    public void Missle()
    {
        Stage.Sounds.Play(Sounds.Effects, "rocket");
        missleWave = 0;
        isCanDrag = false;
        var candidates = Shelves.ToList();
        for (var cast = 0; cast < RocketCasts; cast++)
        {
            candidates.RemoveAll(box => !Unmarked(box.FirstList).Any());
            if (candidates.Count > 0) CastMissle(Unmarked(candidates.TakeRandomOne().FirstList).ToList().GetRandomOne());
        }

        if (missleWave == 0) isCanDrag = true;
    }

    public void CastMissle(DragedItem item)
    {
        var copies = FindThreeLike(item, onShowFirst: true);
        if (HitAllThree(copies, item.Object.Name, static found => found.DispearSelf())) missleWave++;
    }

    private List<Copy> FindThreeLike(DragedItem target, bool onShowFirst)
    {
        LogTarget(target.Object.Name);
        return FindCopies(target.Object.Name, Box.Triple, onShowFirst);
    }

    /// <summary>Takes three copies of an item's kind, or none. Those within reach get the hit; the rest just vanish.</summary>
    private bool HitAllThree(List<Copy> copies, string name, Action<DragedItem> hit)
    {
        if (copies.Count < Box.Triple) return false;

        LogTaken(copies, name);
        foreach (var (place, item, entries) in copies)
        {
            if (item is null) entries!.RemoveAt(entries.FindIndex(MakesItemsNamed(name)));
            else if (place == Whereabouts.Back) item.DispearSelf();
            else hit(item);
        }

        return true;
    }
}
