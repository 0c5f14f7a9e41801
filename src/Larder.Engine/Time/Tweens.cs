namespace Larder.Engine;

/// <summary>Starts and advances the tweens of a stage.</summary>
public sealed class Tweens(Stage stage)
{
    private readonly List<Tween> _running = [];

    /// <summary>Calls <paramref name="apply"/> in every frame with the eased progress, from 0 to 1.</summary>
    public Tween Start(SceneObject owner, float seconds, Action<float> apply, Ease ease = default)
    {
        var tween = new Tween(owner, seconds, apply) { Ease = ease };
        _running.Add(tween);
        return tween;
    }

    public Tween Float(SceneObject owner, float from, float to, float seconds, Action<float> set, Ease ease = default) =>
        Start(owner, seconds, t => set(float.Lerp(from, to, t)), ease);

    public Tween Move(SceneObject target, Vector3 to, float seconds, Ease ease = default)
    {
        var from = target.Position;
        return Start(target, seconds, t => target.Position = Vector3.Lerp(from, to, t), ease);
    }

    public Tween Scale(SceneObject target, Vector2 to, float seconds, Ease ease = default)
    {
        var from = target.Scale;
        return Start(target, seconds, t => target.Scale = Vector2.Lerp(from, to, t), ease);
    }

    /// <summary>A tween that changes nothing: a timed call that can be called off.</summary>
    public Tween Timer(SceneObject owner, float seconds, Action call)
    {
        var timer = Start(owner, seconds, static _ => { });
        timer.OnComplete = call;
        return timer;
    }

    /// <summary>Stops every tween with that id where it is.</summary>
    public void Kill(string id)
    {
        foreach (var tween in _running)
        {
            if (tween.Id == id) tween.Kill();
        }
    }

    internal void Advance()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsPlaying) stage.Guard(_running[i], static tween => tween.Advance());
        }

        _running.RemoveAll(static tween => !tween.IsPlaying);
    }
}
