namespace Larder.Engine;

/// <summary>Plays one of a few named states. A state sets a pose from the seconds that it has run.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action<float>> _poses = [];
    private float _seconds;

    /// <summary>The state in play: the first one added, until another is asked for.</summary>
    public string? State { get; private set; }

    public void AddState(string name, Action<float> pose)
    {
        _poses.Add(name, pose);
        State ??= name;
    }

    /// <summary>Jumps to the beginning of a state, with no transition.</summary>
    public void Play(string state)
    {
        var pose = _poses.GetValueOrDefault(state) ?? throw new InvalidOperationException($"\"{Object.Name}\" has no state \"{state}\".");
        State = state;
        _seconds = 0;
        pose(_seconds);
    }

    protected internal override void OnFrame()
    {
        _seconds += Stage.Clock.Delta;
        if (State is not null) _poses[State](_seconds);
    }
}
