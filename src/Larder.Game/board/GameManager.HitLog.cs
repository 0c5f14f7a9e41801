/*
 * Traces a tool's search and its hits, with places written as the numbers of Whereabouts.
 */
namespace Larder.Game;

// What the hammer and the rocket write to the debug log.
public sealed partial class GameManager
{
    private static readonly Whereabouts[] PlacesOnShelves = [Whereabouts.Front, Whereabouts.Back, Whereabouts.Reserve];

    private static string CutName(string name) => name.Replace(Template.CopySuffix, "");

    private void LogTarget(string name)
    {
        var cuttedname = CutName(name);
        Stage.Log.Debug("{Name:l}", name);
        Stage.Log.Debug("{Kind:l}", cuttedname);
    }

    private void LogCounts(List<Copy> copies)
    {
        // Two copies in front and one in reserve give 1:2, 2:0 and 3:1; crate copies are not
        // counted here.
        foreach (var place in PlacesOnShelves) Stage.Log.Debug("{Place}:{Count}", (int)place, copies.Count(copy => copy.Place == place));
    }

    private void LogTaken(List<Copy> copies, string name)
    {
        // HitAllThree calls this before any hit. Template entries are logged without the copy
        // suffix, live items with their full name.
        foreach (var copy in copies.Where(copy => copy.Place != Whereabouts.OnShow))
            Stage.Log.Debug("{Place}:{Name:l}", (int)copy.Place, copy.Item is null ? CutName(name) : name);
    }
}
