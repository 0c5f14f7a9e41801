namespace Larder.Playtest;

// Points are in window pixels.
public sealed partial class HeadlessGame
{
    public void Send(PointerAction action, Vector2 point) => Stage.Pointer.Send(action, point);

    /// <summary>Presses and lets go within one frame.</summary>
    public void Tap(Vector2 point)
    {
        Send(PointerAction.Press, point);
        Send(PointerAction.Release, point);
        Step();
    }

    /// <summary>Presses, moves over some frames and lets go. With no frames, it all happens within one.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 3)
    {
        Send(PointerAction.Press, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Send(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
        }

        Send(PointerAction.Release, to);
        Step();
    }

    /// <summary>Taps a widget, and fails if it is hidden or something covers it.</summary>
    public void Press(Widget widget)
    {
        var point = PointOf(widget);
        var topmost = Stage.Pointer.WidgetAt(point);
        if (topmost != widget) throw new PlaytestException($"A press on \"{widget.Object}\" would land on \"{topmost?.Object}\".");

        Tap(point);
    }

    public void Press<T>(Func<T, Widget> widget) where T : Component => Press(widget(Find<T>()));

    /// <summary>Where a component of the canvas is in the window.</summary>
    public Vector2 PointOf(Component onCanvas) => Stage.Screen.ToWindow(onCanvas.Object.Position.AsVector2());

    public void Resize(float width, float height)
    {
        Stage.Screen.Window = new Vector2(width, height);
        Step();
    }

    public void Minimise()
    {
        if (IsMinimised) return;

        Send(PointerAction.Cancel, default);
        Stage.SetPaused(true);
        Step(0);
        IsMinimised = true;
    }

    public void Restore()
    {
        if (!IsMinimised) return;

        IsMinimised = false;
        Stage.SetPaused(false);
        Step();
    }
}
