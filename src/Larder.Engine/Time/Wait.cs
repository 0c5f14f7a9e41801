using System.Runtime.CompilerServices;

namespace Larder.Engine;

/// <summary>A span of game time to await. A span of no length is passed without a pause.</summary>
public readonly struct Wait(Clock clock, SceneObject owner, float seconds) : INotifyCompletion
{
    public bool IsCompleted => seconds <= 0;

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => clock.After(owner, seconds, continuation);

    public void GetResult() { }
}
