/*
 * Shrinks the object on a press and springs it back on release with a tween, while clicks go
 * separately to the handlers of Clicked.
 */
namespace Larder.Engine;

/// <summary>Sinks while it is pressed, and raises <see cref="Clicked"/> when it is let go.</summary>
public class Button : Widget
{
    private const float SunkScale = 0.92f;
    private const float RiseSeconds = 0.18f;

    private Tween? _rise;
    private Vector2 _restingScale;

    public Signal Clicked { get; } = new();

    internal override object Meaning => Clicked.Revision;

    protected internal override void OnPress(Vector2 canvasPoint)
    {
        // During a rise the scale is in mid-spring, so the resting scale measured earlier is kept
        // rather than measured anew.
        if (_rise is { IsPlaying: true }) _rise.Kill();
        else _restingScale = Object.Scale;
        Object.Scale = _restingScale * SunkScale;
    }

    protected internal override void OnRelease()
    {
        _rise = Stage.Tweens.Scale(Object, _restingScale, RiseSeconds, Ease.OutBack);
        _rise.IgnoresClockStops = true;
    }

    protected internal override void OnClick() => Clicked.Raise(Stage);
}
