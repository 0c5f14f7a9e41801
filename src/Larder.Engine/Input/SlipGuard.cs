namespace Larder.Engine;

/// <summary>Tells the presses that the player meant from those that were aimed at what lay there a moment ago.</summary>
internal sealed class SlipGuard(Stage stage)
{
    private const float DoubleClickSeconds = 0.5f;
    private const float DoubleClickCanvasPixels = 32;

    private Vector2 _firstPoint;
    private object? _firstMeaning;
    private double _firstEnded = double.NegativeInfinity;
    private bool _isFirstHeld;

    /// <summary>Whether a press here and now would be a slip. With no widget, it would land on the world.</summary>
    public bool IsSlip(Vector2 windowPoint, Widget? widget, double time) =>
        IsChangedSinceFirstClick(windowPoint, widget, time) || IsUnseen(widget, time);

    /// <summary>Notes a press that begins in this frame, and says whether it is a slip.</summary>
    public bool Begin(Vector2 windowPoint, Widget? widget)
    {
        // It may have come as early as the frame before, and a slow frame must not part a double click.
        var time = stage.Clock.RealTime - stage.Clock.RealDelta;

        // A second click does not renew the half second, so clicking on and on gets through. One on an unseen popup does.
        var isUnseen = IsUnseen(widget, time);
        if (!isUnseen && IsChangedSinceFirstClick(windowPoint, widget, time)) return true;

        (_firstPoint, _firstMeaning, _isFirstHeld) = (windowPoint, isUnseen ? null : widget?.Meaning, true);
        return isUnseen;
    }

    public void End()
    {
        if (_isFirstHeld) _firstEnded = stage.Clock.RealTime;
        _isFirstHeld = false;
    }

    public bool IsNearFirstClick(Vector2 windowPoint) =>
        Vector2.Distance(windowPoint, _firstPoint) <= DoubleClickCanvasPixels * stage.Screen.Scale;

    private static bool IsUnseen(Widget? widget, double time) => time < widget?.Object.FindInParents<Popup>()?.NoticedAt;

    private bool IsSecondClick(Vector2 windowPoint, double time) =>
        time - _firstEnded < DoubleClickSeconds && IsNearFirstClick(windowPoint);

    // While the first point still holds what it held, a press on something beside it is a near miss being put right.
    private bool IsChangedSinceFirstClick(Vector2 windowPoint, Widget? widget, double time) =>
        IsSecondClick(windowPoint, time)
        && widget?.Meaning != _firstMeaning
        && stage.Pointer.WidgetAt(_firstPoint)?.Meaning != _firstMeaning;
}
