/*
 * Turns pointer events into dragging an item from one zone to another. FollowPointer feeds the
 * events to Pick, Drag and Drop, which share selectedItem and _pickedFrom. Pick lifts an item
 * without releasing it from its box or crate; only ChangeBox, called by Drop, changes its owner.
 * PutBack ends a drag in every case, and a successful drop moves the item after that.
 */
namespace Larder.Game;

public sealed partial class GameManager
{
    private const float RayLength = 500;

    private Container? _pickedFrom;

    private bool TakesInput => isCanDrag && !IsStopped && !IsOutOfTime && !Stage.Clock.IsStopped;

    /// <summary>Ends the drag if it is this item's.</summary>
    internal void LetGoOf(DragedItem item)
    {
        // Called when an item is marked, so one that is hit while held goes home and leaves the
        // pointer empty.
        if (selectedItem == item) PutBack();
    }

    private void FollowPointer()
    {
        if (!TakesInput)
        {
            PutBack();
            return;
        }

        // Drag follows a press at once, and runs before Drop on a release, so the drop aims from
        // the final point.
        foreach (var (action, point) in Stage.Pointer.WorldEvents)
        {
            if (action == PointerAction.Press) Pick(point);
            Drag(point);
            if (action == PointerAction.Release) Drop();
            if (action == PointerAction.Cancel) PutBack();
        }
    }

    private void Pick(Vector2 point)
    {
        // There is no early exit: if the ray meets several zones with free items, the last one
        // stays selected.
        foreach (var zone in ZonesBehind(Stage.Camera!.ScreenToWorld(point)))
        {
            Stage.Sounds.Play(Sounds.Effects, "up");
            var found = zone.Check() ?? zone.belongedExtraItemBox?.CurrentObject;
            if (!found.Exists() || found.Get<DragedItem>() is not { IsMarked: false } item) continue;

            PutBack();
            // Lift first stands the item at its anchor, so backPos holds its home even if it was
            // caught sliding.
            item.Lift();
            (selectedObj, selectedItem, backPos, _pickedFrom) = (found, item, found.Position, zone);
        }
    }

    // An item's position is its foot. It is held by its middle, which is also the point that a drop aims with.
    private void Drag(Vector2 point)
    {
        if (!selectedItem.Exists()) return;

        var middle = Stage.Camera!.ScreenToWorld(point, DraggingPosZ);
        selectedItem.Object.Position = middle - Vector3.UnitY * FindHeight(selectedItem.Object);
    }

    private void Drop()
    {
        if (selectedItem is not { } item) return;

        // The aim must be taken before PutBack, which sends the item home and clears selectedItem.
        var aimedAt = ZonesBehind(item.Object.Position + Vector3.UnitY * FindHeight(item.Object));
        PutBack();
        Stage.Sounds.Play(Sounds.Effects, "down");
        foreach (var zone in aimedAt)
        {
            // PutBack leaves _pickedFrom set, so a guided move can still be compared with the hint
            // as a pair of source and target.
            if (item.IsMarked || SlotFor(zone) is not { } slot || (IsGuided && GuideManager.instance.Hint != (_pickedFrom, slot))) continue;

            item.ChangeBox(slot.belongedBox!, slot.CheckIndex());
            if (IsGuided) GuideManager.instance.SetIndex();
        }
    }

    /// <summary>A box's only free slot takes a drop anywhere on the box. Otherwise the slot aimed at must be free.</summary>
    private static Container? SlotFor(Container aimed)
    {
        // A crate's zone has no box, so it takes no drops.
        if (!aimed.belongedBox.Exists()) return null;

        var free = aimed.belongedBox.Zones.Select(zone => zone.Object.Get<Container>()).Where(zone => zone.Check() is null).ToList();
        return free is [var only] ? only : free.Find(zone => zone == aimed);
    }

    private void PutBack()
    {
        if (selectedItem.Exists()) selectedItem.GoHome();
        selectedItem = null;
        selectedObj = null;
    }

    private List<Container> ZonesBehind(Vector3 origin) =>
        Stage.CastRay(origin, RayLength, Container.Layer).ConvertAll(hit => hit.Object.Get<Container>());
}
