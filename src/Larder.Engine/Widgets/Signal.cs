namespace Larder.Engine;

/// <summary>A list of handlers. It is walked as it stood when it was raised, and one's failure spares the rest.</summary>
public sealed class Signal
{
    private Action[] _handlers = [];

    /// <summary>A new object whenever the handlers change.</summary>
    internal object Revision { get; private set; } = new();

    public void Add(Action handler) => (_handlers, Revision) = ([.. _handlers, handler], new());

    public void Clear() => (_handlers, Revision) = ([], new());

    public void Raise(Stage stage)
    {
        foreach (var handler in _handlers) stage.Guard(handler);
    }
}
