/*
 * Measures the active children on every frame, places them from left to right around x 0, and
 * shrinks the whole row if it is wider than its object's own size.
 */
namespace Larder.Game;

/// <summary>Keeps its active children side by side around its middle, however wide their texts become.</summary>
public sealed class CentredRow(float gap) : Component
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        var children = Object.Children;
        // Each room includes a gap, so one gap too many is taken off beforehand. Widths 100 and 50
        // with a gap of 10 make 160, and the middles land at -30 and 55.
        var width = -gap;
        for (var i = 0; i < children.Count; i++) width += RoomFor(children[i]);

        var left = -width / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var room = RoomFor(children[i]);
            children[i].LocalPosition = children[i].LocalPosition with { X = left + (room - gap) / 2 };
            left += room;
        }

        // An object without a width sets no limit, and its row keeps scale 1.
        Object.Scale = new Vector2(Object.Size.X > 0 && width > Object.Size.X ? Object.Size.X / width : 1);
    }

    private float RoomFor(SceneObject child) => child.Active ? (child.TryGet<Label>()?.Width ?? child.Size.X) + gap : 0;
}
