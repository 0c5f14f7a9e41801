namespace Larder.Game;

public static partial class UiKit
{
    public const float PanelWidth = 880;

    /// <summary>Darkens the whole window behind a popup.</summary>
    public static Image AddDim(this Popup popup) => popup.Object.AddDim();

    /// <summary>Darkens the whole window behind whatever is added next.</summary>
    public static Image AddDim(this SceneObject parent)
    {
        var dim = parent.AddImage("ui/white");
        dim.Object.Fit = Fit.Window;
        dim.Color = Palette.Dim;
        return dim;
    }

    /// <summary>Dims the scene and adds a cream panel, whose top 110 pixels lie under a ribbon title. Gives the panel.</summary>
    public static SceneObject AddFrame(this Popup popup, string title, float height, float width = PanelWidth)
    {
        popup.AddDim();
        return popup.Body = popup.Object.AddPanel(title, height, width);
    }

    /// <summary>Adds a cream panel with a ribbon title.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string title, float height, float width = PanelWidth)
    {
        var panel = parent.AddImage("ui/panel", 0, 30, new Vector2(width, height)).Object;
        var ribbon = panel.AddImage("ui/ribbon", 0, height / 2 - 22, new Vector2(width - 190, 150)).Object;
        var label = ribbon.AddLabel(title, 66, 0, 11, ribbon.Size.X - 180);
        label.Object.Name = "Title";
        label.Outline = ButtonStyle.Red.Outline;
        return panel;
    }

    /// <summary>The title of a panel made by <see cref="AddFrame"/>.</summary>
    public static Label Title(this SceneObject panel) => panel.Descendants().First(part => part.Name == "Title").Get<Label>();

    /// <summary>Adds a cross to a panel's corner, with no handler.</summary>
    public static Button AddCross(this SceneObject panel) =>
        panel.AddPictureButton("ui/button-close", panel.Size.X / 2 - 26, panel.Size.Y / 2 - 26);

    /// <summary>Adds a cross that hides the panel's popup.</summary>
    public static Button AddCloseButton(this SceneObject panel)
    {
        var cross = panel.AddCross();
        cross.Clicked.Add(panel.FindInParents<Popup>()!.Hide);
        return cross;
    }
}
