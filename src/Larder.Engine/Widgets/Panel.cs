namespace Larder.Engine;

/// <summary>What views and popups share: they fade in and out, and say when they do.</summary>
public abstract class Panel : Component
{
    private Tween? _fade;

    public Signal ShowStarted { get; } = new();
    public Signal ShowFinished { get; } = new();
    public Signal HideStarted { get; } = new();
    public Signal HideFinished { get; } = new();

    /// <summary>True from the start of the show to the start of the hide.</summary>
    public bool IsOpen { get; private set; }

    private protected abstract float ShowSeconds { get; }
    private protected abstract float HideSeconds { get; }

    public void Show()
    {
        if (IsOpen) return;

        IsOpen = true;
        Object.Active = true;
        ShowStarted.Raise(Stage);
        Fade(0, 1, ShowSeconds, () => ShowFinished.Raise(Stage));
    }

    public void Hide()
    {
        if (!IsOpen) return;

        IsOpen = false;
        HideStarted.Raise(Stage);
        Fade(Object.Opacity, 0, HideSeconds, () =>
        {
            HideFinished.Raise(Stage);
            OnHidden();
        });
    }

    /// <summary>Sets the look for a point between hidden (0) and shown (1).</summary>
    private protected virtual void Pose(float presence) => Object.Opacity = presence;

    private protected abstract void OnHidden();

    private void Fade(float from, float to, float seconds, Action done)
    {
        _fade?.Kill();
        Pose(from);
        _fade = Stage.Tweens.Float(Object, from, to, seconds, Pose, Ease.Linear);
        _fade.IgnoresClockStops = true;
        _fade.OnComplete = done;
    }
}
