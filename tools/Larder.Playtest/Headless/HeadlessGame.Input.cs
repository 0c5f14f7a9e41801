namespace Larder.Playtest;

// Points are in window pixels.
public sealed partial class HeadlessGame
{
    private static readonly Vector2 Tremor = new(2, -1);

    public void Send(PointerAction action, Vector2 point) => Stage.Pointer.Send(action, point);

    /// <summary>Presses and lets go within one frame.</summary>
    public void Tap(Vector2 point)
    {
        Send(PointerAction.Press, point);
        Send(PointerAction.Release, point);
        Step();
    }

    /// <summary>Clicks twice as a hand does: some time apart, and a little off. With no time, both fall within one frame.</summary>
    public void DoubleClick(Vector2 point, float secondsApart = 0.25f)
    {
        Send(PointerAction.Press, point);
        Send(PointerAction.Release, point);
        Wait(secondsApart);
        Tap(point + Tremor);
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

    /// <summary>Taps a widget on purpose, and so not before it could be seen. Fails if it is hidden or something covers it.</summary>
    public void Press(Widget widget)
    {
        WaitUntil(() => !Stage.Pointer.WouldIgnore(PointOf(widget)), LookSeconds);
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
