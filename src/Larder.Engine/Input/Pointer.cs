using System.Runtime.InteropServices;

namespace Larder.Engine;

/// <summary>Queues what the pointer does, and hands each press, with all that follows it, to one widget or to the world.</summary>
public sealed class Pointer(Stage stage)
{
    private readonly List<(PointerEvent Event, Action? Other)> _queued = [];
    private readonly List<PointerEvent> _worldEvents = [];
    private readonly SlipGuard _slips = new(stage);
    private Widget? _holder;
    private bool _isDown;
    private bool _isSlip;
    private bool _worldHolds;

    /// <summary>Where the pointer was last seen, in window pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>This frame's presses that no widget took, with their moves and their ends, in order.</summary>
    public ReadOnlySpan<PointerEvent> WorldEvents => CollectionsMarshal.AsSpan(_worldEvents);

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(PointerAction action, Vector2 windowPoint) => _queued.Add((new PointerEvent(action, windowPoint), null));

    /// <summary>Queues a turn of the wheel, in notches away from the player.</summary>
    public void Wheel(float notches, Vector2 windowPoint) =>
        Interpose(() => WidgetAt(windowPoint)?.Object.FindInParents<ScrollList>()?.ScrollRows(-notches));

    /// <summary>The topmost widget at a point of the window.</summary>
    public Widget? WidgetAt(Vector2 windowPoint)
    {
        var point = stage.Screen.ToCanvas(windowPoint);
        return WidgetAt(stage.Overlay, point) ?? WidgetAt(stage.PopupLayer, point) ?? WidgetAt(stage.ViewLayer, point);
    }

    /// <summary>Whether a click sent now would be ignored, because what lies at that point has only just come or changed.</summary>
    public bool WouldIgnore(Vector2 windowPoint) => _slips.IsSlip(windowPoint, WidgetAt(windowPoint), stage.Clock.RealTime);

    /// <summary>Queues other input, so that it keeps its place among the presses.</summary>
    internal void Interpose(Action input) => _queued.Add((default, input));

    internal void Deliver()
    {
        _worldEvents.Clear();
        for (var i = 0; i < _queued.Count; i++)
        {
            if (_queued[i].Other is { } other) stage.Guard(other);
            else stage.Guard((Pointer: this, _queued[i].Event), static next => next.Pointer.Deliver(next.Event));
        }

        _queued.Clear();
    }

    private static Widget? WidgetAt(SceneObject node, Vector2 point)
    {
        if (!node.Active || (node.ClipsChildren && !node.Contains(point))) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], point) is { } found) return found;
        }

        return node.TryGet<Widget>() is { Enabled: true } widget && node.Contains(point) ? widget : null;
    }

    private void Deliver(PointerEvent next)
    {
        if (next.Action != PointerAction.Cancel) Position = next.Position;
        if (next.Action == PointerAction.Press) Begin();
        else if (next.Action == PointerAction.Move) Drag();
        else End(next.Action);
    }

    private void Begin()
    {
        End(PointerAction.Cancel);
        var widget = WidgetAt(Position);
        _isDown = true;
        _isSlip = _slips.Begin(Position, widget);
        _worldHolds = widget is null;
        _holder = widget is { IsInteractive: true } && !_isSlip ? widget : null;
        TellWorld(PointerAction.Press);
        _holder?.OnPress(stage.Screen.ToCanvas(Position));
    }

    private void Drag()
    {
        if (!_isDown) return;

        TellWorld(PointerAction.Move);
        if (_holder.Exists()) _holder.OnDrag(stage.Screen.ToCanvas(Position));
    }

    private void End(PointerAction how)
    {
        if (!_isDown) return;

        _isDown = false;
        _slips.End();

        // The world never waits, so a slip there is only called off if it does not become a drag.
        TellWorld(_isSlip && _slips.IsNearFirstClick(Position) ? PointerAction.Cancel : how);
        if (!_holder.Exists()) return;

        _holder.OnRelease();
        if (how == PointerAction.Release && _holder.IsInteractive && IsOver(_holder)) _holder.OnClick();
    }

    // A pressed button has sunk, so it is measured as it was when the press landed on its very edge.
    private bool IsOver(Widget widget)
    {
        const float Slack = 0.9f;
        var centre = stage.Screen.ToWindow(widget.Object.Position.AsVector2());
        return WidgetAt(Position) == widget || WidgetAt(Vector2.Lerp(centre, Position, Slack)) == widget;
    }

    private void TellWorld(PointerAction action)
    {
        if (_worldHolds) _worldEvents.Add(new PointerEvent(action, Position));
    }
}
