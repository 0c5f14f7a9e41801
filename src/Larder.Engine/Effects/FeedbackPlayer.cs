namespace Larder.Engine;

/// <summary>Animates its object's scale along a curve over the time 0 to 1, and leaves it at rest at scale 1.</summary>
public sealed class FeedbackPlayer(float seconds, Func<float, Vector2> scaleAt) : Component
{
    private Tween? _playing;

    /// <summary>The length of one play, in seconds.</summary>
    public float TotalDuration => seconds;

    /// <summary>Plays from the beginning, also in the middle of a play.</summary>
    public void Play()
    {
        _playing?.Kill();
        _playing = Stage.Tweens.Start(Object, seconds, t => Object.Scale = t < 1 ? scaleAt(t) : Vector2.One, Ease.Linear);
    }
}
