/*
 * Turns the scene graph into a draw list, layer by layer from back to front. Canvas layers are
 * painted while their tree is walked, so children cover their parent and later siblings cover
 * earlier ones. The world is first collected into a shared list, then sorted by depth, painted,
 * and the list emptied for the next frame. Both walks hand matrix and opacity down, and skip
 * inactive or fully transparent branches.
 */
using System.Runtime.InteropServices;

namespace Larder.Engine;

public sealed partial class Stage
{
    private readonly List<WorldGraphic> _worldGraphics = [];

    /// <summary>Replaces the contents of <paramref name="list"/> with the picture of this frame.</summary>
    public void Draw(DrawList list)
    {
        list.Clear(Screen.Window);
        foreach (var layer in Layers)
        {
            if (layer == World) DrawWorld(list);
            else DrawCanvas(layer, list, Screen.CanvasToWindow, 1);
        }
    }

    private void DrawCanvas(SceneObject node, DrawList list, in Matrix3x2 parent, float parentOpacity)
    {
        var opacity = parentOpacity * node.Opacity;
        if (!node.Active || opacity <= 0) return;

        var matrix = node.LocalMatrix * parent;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic) Paint(graphic, list, matrix, opacity);
        }

        var outerClip = list.Clip;
        // Set after the node's own graphics, so only its children are cut. Intersecting means a
        // nested clip can shrink the outer one but not widen it.
        if (node.ClipsChildren) list.Clip = outerClip.Intersect(Rect.Around(node.Size).Transformed(matrix));
        for (var i = 0; i < node.Children.Count; i++) DrawCanvas(node.Children[i], list, matrix, opacity);
        list.Clip = outerClip;
    }

    private void DrawWorld(DrawList list)
    {
        if (!Camera.Exists()) return;

        CollectWorld(World, Camera.WorldToWindow, 0, 1);
        var graphics = CollectionsMarshal.AsSpan(_worldGraphics);
        graphics.Sort();
        // Graphics are sized in pixels even in the world, so this scale comes before the node's
        // matrix: at 100 pixels per unit, 50 pixels become 0.5 units.
        var pixelsToUnits = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit);
        foreach (ref readonly var entry in graphics) Paint(entry.Graphic, list, pixelsToUnits * entry.Matrix, entry.Opacity);
        _worldGraphics.Clear();
    }

    private void CollectWorld(SceneObject node, in Matrix3x2 parent, float parentDepth, float parentOpacity)
    {
        var opacity = parentOpacity * node.Opacity;
        if (!node.Active || opacity <= 0) return;

        var matrix = node.LocalMatrix * parent;
        var depth = parentDepth + node.LocalPosition.Z;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                _worldGraphics.Add(new WorldGraphic(graphic, matrix, opacity, depth, _worldGraphics.Count));
        }

        for (var i = 0; i < node.Children.Count; i++) CollectWorld(node.Children[i], matrix, depth, opacity);
    }

    private void Paint(Graphic graphic, DrawList list, in Matrix3x2 matrix, float opacity)
    {
        try
        {
            graphic.Draw(list, matrix, opacity);
        }
        catch (Exception failure)
        {
            // Stays off afterwards, or the same failure would be logged again in every frame.
            graphic.Enabled = false;
            Report(failure, $"Drawing {graphic.Object.Name}");
        }
    }

    /// <summary>Sorts from far to near, and in the order of the scene graph at equal depth.</summary>
    private readonly record struct WorldGraphic(Graphic Graphic, Matrix3x2 Matrix, float Opacity, float Depth, int Order)
        : IComparable<WorldGraphic>
    {
        /// <summary>
        /// The sort is not stable, so the collection index settles equal depths. The swapped
        /// comparison puts depth 5 before depth 2.
        /// </summary>
        public int CompareTo(WorldGraphic other) => Depth == other.Depth ? Order - other.Order : other.Depth.CompareTo(Depth);
    }
}
