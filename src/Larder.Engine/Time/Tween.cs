namespace Larder.Engine;

/// <summary>Whether and how a tween repeats without end.</summary>
public enum LoopType
{
    None,
    Restart,
    BackAndForth,
}

/// <summary>A running change of a value. It ends when it completes, is killed, or its owner is destroyed.</summary>
public sealed class Tween
{
    private readonly SceneObject _owner;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private double _elapsed;
    private bool _hasEnded;

    internal Tween(SceneObject owner, float duration, Action<float> apply)
    {
        _owner = owner;
        _duration = duration;
        _apply = apply;
    }

    public Ease Ease { get; set; }
    public LoopType Loop { get; set; }
    public string? Id { get; set; }
    public Action? OnComplete { get; set; }

    /// <summary>Whether the tween goes on while the game's clock is stopped.</summary>
    public bool IgnoresClockStops { get; set; }

    public bool IsPlaying => !_hasEnded && _owner.Exists();

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill() => _hasEnded = true;

    internal void Advance()
    {
        var clock = _owner.Stage.Clock;
        _elapsed += IgnoresClockStops ? clock.RealDelta : clock.Delta;
        var passes = _duration > 0 ? _elapsed / _duration : 1;
        _hasEnded = Loop == LoopType.None && passes >= 1;
        var completes = _hasEnded;
        _apply(Ease.At((float)ShareOfPass(passes)));
        if (completes) OnComplete?.Invoke();
    }

    private double ShareOfPass(double passes) => Loop switch
    {
        LoopType.Restart => passes % 1,
        LoopType.BackAndForth => 1 - Math.Abs(passes % 2 - 1),
        _ => Math.Min(passes, 1),
    };
}
