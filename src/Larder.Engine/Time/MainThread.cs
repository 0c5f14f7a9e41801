/*
 * Queues actions from any thread until RunPosted runs them under the stage's guard; between Enter
 * and the disposal of its Scope, awaits capture this context and so resume through that queue.
 */
using System.Collections.Concurrent;

namespace Larder.Engine;

/// <summary>Brings work from other threads, and whatever awaited it, back into the frame.</summary>
internal sealed class MainThread(Stage stage) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public void RunPosted()
    {
        // The count is read once, so actions posted by these ones wait for the next call.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--) stage.Guard(action);
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
