namespace Larder.Engine;

/// <summary>A list of handlers. It is walked as it stood when it was raised, and one's failure spares the rest.</summary>
public sealed class Signal
{
    private Action[] _handlers = [];

    public void Add(Action handler) => _handlers = [.. _handlers, handler];

    public void Clear() => _handlers = [];

    public void Raise(Stage stage)
    {
        foreach (var handler in _handlers) stage.Guard(handler);
    }
}
