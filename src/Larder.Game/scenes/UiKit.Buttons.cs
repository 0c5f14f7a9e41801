namespace Larder.Game;

public static partial class UiKit
{
    public static readonly Vector2 MainButtonSize = new(600, 160);
    public static readonly Vector2 SideButtonSize = new(480, 132);

    private const float CaptionShare = 0.4f;
    private const float ButtonIconShare = 0.54f;

    // A button's face lies above its middle, over the lip that it stands on.
    private const float FaceRise = 7;

    /// <summary>Adds a button that is one picture.</summary>
    public static Button AddPictureButton(this SceneObject parent, string sprite, float x, float y, Vector2? size = null) =>
        parent.AddImage(sprite, x, y, size).Object.Add(new Button());

    /// <summary>Adds a coloured button with a caption, after an icon if one is named.</summary>
    public static (Button Button, Label Caption) AddButton(
        this SceneObject parent, ButtonStyle style, string caption, float x, float y, Vector2? size = null, string? icon = null)
    {
        var (button, face) = AddBlankButton(parent, style, x, y, size);
        if (icon is not null) AddFaceIcon(face, icon);
        var label = AddFaceText(face, style, caption);
        label.Object.Active = caption.Length > 0 || icon is null;
        return (button, label);
    }

    /// <summary>Adds a blue button with a play mark.</summary>
    public static (Button Button, Label Caption) AddVideoButton(
        this SceneObject parent, string caption, float x, float y, Vector2? size = null) =>
        parent.AddButton(ButtonStyle.Blue, caption, x, y, size, "ui/play");

    /// <summary>Adds a green button that reads: caption, coin, price.</summary>
    public static (Button Button, Label Price) AddPriceButton(
        this SceneObject parent, string caption, int price, float x, float y, Vector2? size = null)
    {
        var (button, face) = AddBlankButton(parent, ButtonStyle.Green, x, y, size);
        if (caption.Length > 0) AddFaceText(face, ButtonStyle.Green, caption);
        AddFaceIcon(face, "ui/coin");
        return (button, AddFaceText(face, ButtonStyle.Green, $"{price}"));
    }

    private static (Button Button, SceneObject Face) AddBlankButton(SceneObject parent, ButtonStyle style, float x, float y, Vector2? size)
    {
        const float Gap = 16, Margin = 36;
        var button = parent.AddPictureButton(style.Sprite, x, y, size ?? MainButtonSize);
        return (button, button.Object.AddRow(Gap, 0, FaceRise, button.Object.Size.X - 2 * Margin));
    }

    private static void AddFaceIcon(SceneObject face, string icon) => face.AddIcon(icon, face.Parent!.Size.Y * ButtonIconShare);

    private static Label AddFaceText(SceneObject face, ButtonStyle style, string text)
    {
        var label = face.AddLabel(text, face.Parent!.Size.Y * CaptionShare);
        label.Outline = style.Outline;
        return label;
    }
}
