/*
 * Builds the objects that a level's board is made of. A shelf gets three front slots, three back
 * slots and three touch zones, tied together by one Box; a crate gets a single zone, a counter and
 * a grid of pips, tied together by an ExtraItemBox. Each zone's Container points back to its
 * owner, so a hit on the collider leads to the shelf or crate behind it. The two kinds of shelf
 * differ only in where their back slots stand.
 */
namespace Larder.Game;

/// <summary>The templates of shelves, crates and items. Places are in world units from the middle of a grid cell.</summary>
public static class BoardTemplates
{
    private const float SlotSpacing = 1.08f;
    private const float FloorY = -0.8f;
    private const float BackRowY = -0.3f;
    /// <summary>
    /// The depths set the layering: front row at -0.5, back row at -0.25 and shadow at 0.5.
    /// </summary>
    private const float FrontDepth = -0.5f;
    private const float BackDepth = -0.25f;
    private const float ShadowDepth = 0.5f;
    private const float FootToMiddle = 0.74f;
    private const float CrateScale = 0.85f;
    private const float CrateY = -0.61f;
    private const float CrateTopY = -0.35f;
    private const int PipsInARow = 3;

    /// <summary>A shelf whose back row peeps out to the right.</summary>
    public static readonly Template LeftShelf = new(LevelData.LeftShelf, shelf => BuildShelf(shelf, [-0.72f, 0.32f, 1.2f]));

    /// <summary>A shelf whose back row peeps out to the left.</summary>
    public static readonly Template RightShelf = new(LevelData.RightShelf, shelf => BuildShelf(shelf, [-1.2f, -0.32f, 0.72f]));

    public static readonly Template Crate = new(LevelData.Crate, BuildCrate);

    /// <summary>
    /// Knows the two shelves and the crate only. First throws for another name, so item kinds must
    /// go through Item.
    /// </summary>
    public static Template Named(string name) => new[] { LeftShelf, RightShelf, Crate }.First(template => template.Name == name);

    /// <summary>
    /// The picture is raised by FootToMiddle, so the item's own position marks its foot and can be
    /// placed straight on a slot.
    /// </summary>
    public static Template Item(string kind) => new(kind, item =>
        item.Add(new DragedItem(item.AddChild("Body").AddSprite(LevelData.KindFolder + kind, Vector3.UnitY * FootToMiddle))));

    private static void BuildShelf(SceneObject shelf, float[] backRowX)
    {
        // The shelf size is turned from world units into pixels first, so the 52 added to width
        // and height are pixels.
        var shadowSize = LevelData.ShelfSize * Camera.PixelsPerUnit + new Vector2(52);
        shelf.AddSprite("board/shelf-shadow", new Vector3(0.03f, -0.1f, ShadowDepth), shadowSize);
        shelf.AddSprite("board/shelf");

        float[] columns = [-1, 0, 1];
        var zoneSize = LevelData.ShelfSize with { X = LevelData.ShelfSize.X / Row.Length };
        var zones = Array.ConvertAll(columns, column => AddZone(shelf, column * zoneSize.X, zoneSize));
        var box = shelf.Add(new Box(
            new Row(Array.ConvertAll(columns, column => shelf.AddChild("Front", column * SlotSpacing, FloorY, FrontDepth))),
            new Row(Array.ConvertAll(backRowX, x => shelf.AddChild("Back", x, BackRowY, BackDepth))),
            zones));
        // The box takes the zones when it is made and each container needs the box, so the
        // containers can only be added afterwards. The index numbers the slots from left to right,
        // starting at 0.
        foreach (var (slot, zone) in zones.Index()) zone.Object.Add(new Container { index = slot, belongedBox = box });
    }

    private static void BuildCrate(SceneObject crate)
    {
        // The count and the pips hang from the face and shrink with it, while the item's place and
        // the touch zone hang from the crate and keep their full size.
        var face = crate.AddSprite("board/crate", new Vector3(0, CrateY, 0)).Object;
        face.Scale = new Vector2(CrateScale);
        var count = face.AddOutlinedText("", 42, -0.46f, -0.07f);
        var stack = crate.Add(new ExtraItemBox
        {
            ItemPos = crate.AddChild("Top", 0, CrateTopY, FrontDepth),
            prgText = count,
            prgList = [.. Enumerable.Range(0, LevelData.MaxStack).Select(pip => AddPip(face, pip))],
        });
        AddZone(crate, 0, LevelData.ShelfSize with { X = 2 }).Object.Add(new Container { belongedExtraItemBox = stack });
    }

    private static SceneObject AddPip(SceneObject face, int pip)
    {
        // Pips fill rows of three from the top left. Pip 4 gives row 1, column 1, and so stands at
        // x 0.27, y -0.175. The inner sprite is returned, not the socket around it.
        var (row, column) = Math.DivRem(pip, PipsInARow);
        var socket = face.AddSprite("board/pip-off", new Vector3(0.02f + 0.25f * column, 0.045f - 0.22f * row, 0)).Object;
        return socket.AddSprite("board/pip").Object;
    }

    private static Collider AddZone(SceneObject owner, float x, Vector2 size) =>
        owner.AddChild("Zone", x).Add(new Collider(Container.Layer, size));
}
