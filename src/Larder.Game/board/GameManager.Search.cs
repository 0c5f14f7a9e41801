/*
 * Finds the copies of a kind for the hammer, the rocket and the replacement tool. FindCopies goes
 * through front items, reserves, back items and then crates, and stops at the number asked for.
 * Live items match by object name and must be unmarked, while templates match by CopyName. Callers
 * compare the number found with the number they need.
 */
namespace Larder.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Evaluated afresh on each enumeration, so callers take a list before they change the shelves.
    /// </summary>
    private IEnumerable<DragedItem> FrontItems => Shelves.SelectMany(box => Unmarked(box.FirstList));

    private static IEnumerable<DragedItem> Unmarked(IEnumerable<SceneObject> items) =>
        items.Select(item => item.Get<DragedItem>()).Where(item => !item.IsMarked);

    private static Predicate<Template> MakesItemsNamed(string name) => template => template.CopyName == name;

    /// <summary>The first copies of a kind that no tool has claimed. The order of the search decides which ones a tool takes.</summary>
    private List<Copy> FindCopies(string name, int most, bool onShowFirst)
    {
        IEnumerable<Copy> Items(Whereabouts place, IEnumerable<SceneObject> items) =>
            Unmarked(items).Where(item => item.Object.Name == name).Select(item => new Copy(place, item));

        // The copy holds the list and no index, since removing one entry shifts the others;
        // callers search by name again.
        IEnumerable<Copy> Entries(Whereabouts place, List<Template> list, int skipLast = 0) =>
            list.SkipLast(skipLast).Where(MakesItemsNamed(name).Invoke).Select(_ => new Copy(place, Entries: list));

        IEnumerable<Copy> InCrate(ExtraItemBox crate)
        {
            var onShow = Items(Whereabouts.OnShow, [crate.CurrentObject!]).Select(copy => copy with { Entries = crate.ExtraItemList });
            // The last entry is the item on show and is already counted there. For a stack A, B,
            // A, a search for A finds two copies, not three.
            var below = Entries(Whereabouts.Stack, crate.ExtraItemList, skipLast: 1);
            return onShowFirst ? onShow.Concat(below) : below.Concat(onShow);
        }

        // Building the list runs the query at once, so callers may then alter the lists it read.
        // With one copy in front, one in reserve and two behind, a search for three leaves the
        // second back item.
        return
        [
            .. Shelves.SelectMany(box => Items(Whereabouts.Front, box.FirstList))
                .Concat(Shelves.SelectMany(box => Entries(Whereabouts.Reserve, box.ThiredList)))
                .Concat(Shelves.SelectMany(box => Items(Whereabouts.Back, box.SecondList)))
                .Concat(Crates.Where(crate => crate.ExtraItemList.Count > 0).SelectMany(InCrate))
                .Take(most),
        ];
    }
}
