namespace Larder.Engine;

/// <summary>One line of typed text in a left-aligned label, with a caret at its end while it has the focus.</summary>
public sealed class InputField(Label label, SceneObject caret) : Widget
{
    private const int MostLetters = 128;
    private const char Mask = '•';
    private const double BlinkSeconds = 1;

    /// <summary>Whether the label shows a dot in place of each letter.</summary>
    public bool IsMasked { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = IsMasked ? new string(Mask, value.Length) : value;
        }
    } = "";

    internal void Append(string typed) => Text = string.Concat((Text + typed).Where(letter => !char.IsControl(letter)).Take(MostLetters));

    internal void RemoveLast() => Text = Text[..Math.Max(0, Text.Length - 1)];

    protected internal override void OnPress(Vector2 canvasPoint)
    {
        Stage.Keyboard.Focus = this;
        Object.FindInParents<ScrollList>()?.OnPress(canvasPoint);
    }

    // Fields fill much of a list's width, so a drag that begins on one scrolls the list.
    protected internal override void OnDrag(Vector2 canvasPoint) => Object.FindInParents<ScrollList>()?.OnDrag(canvasPoint);

    protected internal override void OnFrame()
    {
        caret.Active = Stage.Keyboard.Focus == this && Stage.Clock.Time % BlinkSeconds < BlinkSeconds / 2;
        if (!caret.Active) return;

        var endOfText = label.Width - label.Object.Size.X / 2;
        caret.LocalPosition = label.Object.LocalPosition + Vector3.UnitX * (endOfText + caret.Size.X);
    }
}
