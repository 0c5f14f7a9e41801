/*
 * Places the rows once at the start, then scrolls by moving the whole content within a clamped
 * offset.
 */
namespace Larder.Engine;

/// <summary>Stacks the children of its content as rows, and scrolls them by dragging or with the wheel.</summary>
public sealed class ScrollList(SceneObject content, float rowHeight) : Widget
{
    private float _offset;
    private float _lastPointerY;

    internal void ScrollRows(float rows) => Scroll(rows * rowHeight);

    protected internal override void OnStart()
    {
        Object.ClipsChildren = true;
        // Row centres run down from the top edge: a height of 300 with rows of 100 gives 100, 0
        // and -100.
        for (var i = 0; i < content.Children.Count; i++)
            content.Children[i].LocalPosition = Vector3.UnitY * (Object.Size.Y / 2 - (i + 0.5f) * rowHeight);
    }

    protected internal override void OnPress(Vector2 canvasPoint) => _lastPointerY = canvasPoint.Y;

    protected internal override void OnDrag(Vector2 canvasPoint)
    {
        Scroll(canvasPoint.Y - _lastPointerY);
        _lastPointerY = canvasPoint.Y;
    }

    private void Scroll(float pixels)
    {
        // Five such rows allow offsets from 0 to 200; rows that all fit allow only 0.
        _offset = Math.Clamp(_offset + pixels, 0, Math.Max(0, content.Children.Count * rowHeight - Object.Size.Y));
        content.LocalPosition = Vector3.UnitY * _offset;
    }
}
