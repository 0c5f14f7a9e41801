using Misc;

namespace Larder.Game;

public sealed partial class GameManager
{
    private const int RocketCasts = 3;

    /// <summary>Removes three of one kind, preferring the kind of which most stand in front.</summary>
    public void Hammer()
    {
        var front = FrontItems.ToList();
        var bestFirst = front.OrderByDescending(item => Math.Min(Triple, front.Count(other => other.Object.Name == item.Object.Name)));
        if (!bestFirst.Any(UseHammer)) return;

        AssetManager.Instance.HammerBlow.Create(Stage.World, DragedItem.AnvilOn(Stage));
        GamingView.instance.SetCombo();
    }

    public bool UseHammer(DragedItem item)
    {
        var copies = FindThreeLike(item, onShowFirst: false);
        foreach (var place in (Whereabouts[])[Whereabouts.Front, Whereabouts.Back, Whereabouts.Reserve])
            Stage.Log.Debug("{Place}:{Count}", (int)place, copies.Count(copy => copy.Place == place));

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
        if (HitAllThree(FindThreeLike(item, onShowFirst: true), item.Object.Name, static found => found.DispearSelf())) missleWave++;
    }

    private List<Copy> FindThreeLike(DragedItem target, bool onShowFirst)
    {
        var name = target.Object.Name;
        var cuttedname = name.Replace(Template.CopySuffix, "");
        Stage.Log.Debug("{Name:l}", name);
        Stage.Log.Debug("{Kind:l}", cuttedname);
        return FindCopies(name, Triple, onShowFirst);
    }

    /// <summary>Takes three copies of an item's kind, or none. Those within reach get the hit; the rest just vanish.</summary>
    private bool HitAllThree(List<Copy> copies, string name, Action<DragedItem> hit)
    {
        if (copies.Count < Triple) return false;

        foreach (var (place, item, entries) in copies)
        {
            if (place != Whereabouts.OnShow)
                Stage.Log.Debug("{Place}:{Name:l}", (int)place, item is null ? entries!.Find(MakesItemsNamed(name))!.Name : name);

            if (item is null) entries!.RemoveAt(entries.FindIndex(MakesItemsNamed(name)));
            else if (place == Whereabouts.Back) item.DispearSelf();
            else hit(item);
        }

        return true;
    }
}
