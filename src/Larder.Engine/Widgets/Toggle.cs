namespace Larder.Engine;

/// <summary>A switch. Its signals answer presses only; setting <see cref="IsOn"/> raises neither.</summary>
public sealed class Toggle(Image face, Sprite onSprite, Sprite offSprite) : Button
{
    public Signal TurnedOn { get; } = new();
    public Signal TurnedOff { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            face.Sprite = value ? onSprite : offSprite;
        }
    } = true;

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        (IsOn ? TurnedOn : TurnedOff).Raise(Stage);
    }
}
