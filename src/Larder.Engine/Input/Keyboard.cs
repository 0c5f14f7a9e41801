namespace Larder.Engine;

/// <summary>Sends typing to the input field that was pressed last, in step with the pointer's events.</summary>
public sealed class Keyboard(Pointer pointer)
{
    /// <summary>The field that takes typing, if one does.</summary>
    public InputField? Focus { get => field is { IsRunning: true } ? field : null; internal set; }

    /// <summary>Queues typed or pasted text for the next frame.</summary>
    public void Type(string text) => pointer.Interpose(() => Focus?.Append(text));

    public void DropFocus() => Focus = null;

    public void Backspace() => pointer.Interpose(() => Focus?.RemoveLast());
}
