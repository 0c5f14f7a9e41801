namespace Larder.Engine;

/// <summary>Game time, and the waits that run on it.</summary>
public sealed class Clock(Stage stage)
{
    private const float LongestFrameSeconds = 1f / 3;

    private readonly PriorityQueue<(SceneObject Owner, Action Resume), (double Due, long Order)> _waits = new();
    private long _waitsBegun;

    /// <summary>Seconds of game time since the run began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of frames since the run began, whether or not the clock was stopped.</summary>
    public double RealTime { get; private set; }

    /// <summary>The length of this frame in game time: 0 while the clock is stopped.</summary>
    public float Delta => IsStopped ? 0 : RealDelta;

    /// <summary>The length of this frame whether or not the clock is stopped.</summary>
    public float RealDelta { get; private set; }

    /// <summary>While set, frames go on but game time stands still.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Something to await. It never resumes if the owner has been destroyed by then.</summary>
    public Wait Wait(SceneObject owner, float seconds) => new(this, owner, seconds);

    /// <summary>Makes a call after a delay, unless the owner has been destroyed by then.</summary>
    public void After(SceneObject owner, float seconds, Action call) =>
        _waits.Enqueue((owner, call), (Time + seconds, _waitsBegun++));

    internal void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrameSeconds);
        RealTime += RealDelta;
        Time += Delta;
    }

    internal void ResumeDueWaits()
    {
        var begunBefore = _waitsBegun;
        while (_waits.TryPeek(out var wait, out var when) && when.Due <= Time && when.Order < begunBefore)
        {
            _waits.Dequeue();
            if (wait.Owner.Exists()) stage.Guard(wait.Resume);
        }
    }
}
