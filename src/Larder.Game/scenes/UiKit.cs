namespace Larder.Game;

/// <summary>The pieces that every screen is laid out from. Places and sizes are in canvas pixels, y upwards.</summary>
public static partial class UiKit
{
    public static readonly Vector2 Top = Vector2.UnitY;
    public static readonly Vector2 Bottom = -Vector2.UnitY;

    private const float PillHeight = 84;
    private const float PillIconSize = 104;
    private const float PillFontSize = 48;
    private const float BarRim = 8;

    /// <summary>Papers the whole window behind the scene.</summary>
    public static void Wall(Stage stage)
    {
        var wall = stage.Backdrop.AddChild(nameof(Wall));
        wall.Fit = Fit.Window;
        wall.Add(new Wallpaper(stage.Atlas["ui/wall"], stage.Atlas["ui/wall-pattern"], stage.Atlas["ui/counter"]));
    }

    /// <summary>Adds a square picture.</summary>
    public static Image AddIcon(this SceneObject parent, string sprite, float size, float x = 0, float y = 0) =>
        parent.AddImage(sprite, x, y, new Vector2(size));

    /// <summary>Adds cocoa text, for cream. With a width, it shrinks to fit.</summary>
    public static Label AddText(this SceneObject parent, string text, float fontSize, float x = 0, float y = 0, float width = 0)
    {
        var label = parent.AddLabel(text, fontSize, x, y, width);
        label.Color = Palette.Cocoa;
        return label;
    }

    /// <summary>Adds white text with a dark outline, for colour. With a width, it shrinks to fit.</summary>
    public static Label AddOutlinedText(this SceneObject parent, string text, float fontSize, float x = 0, float y = 0, float width = 0)
    {
        var label = parent.AddLabel(text, fontSize, x, y, width);
        label.Outline = Palette.Cocoa;
        return label;
    }

    /// <summary>Adds a row that keeps whatever is put in it centred. With a width, it shrinks to fit.</summary>
    public static SceneObject AddRow(this SceneObject parent, float gap, float x = 0, float y = 0, float width = 0)
    {
        var row = parent.AddChild("Row", x, y);
        row.Size = new Vector2(width, 0);
        row.Add(new CentredRow(gap));
        return row;
    }

    /// <summary>Adds a dark counter plate with an icon, if any, on its left end. Gives the counter's label.</summary>
    public static Label AddPill(this SceneObject parent, string? icon, float x, float y, float width = 280)
    {
        const float Margin = 22;
        var plate = parent.AddImage("ui/pill", x, y, new Vector2(width, PillHeight)).Object;
        if (icon is not null) plate.AddIcon(icon, PillIconSize, Margin - width / 2);

        var taken = icon is null ? 0 : PillIconSize / 2;
        return plate.AddOutlinedText("", PillFontSize, taken / 2, 0, width - taken - 2 * Margin);
    }

    /// <summary>Adds a tomato badge with a count on it. Gives the count's label.</summary>
    public static Label AddCountBadge(this SceneObject parent, int count, float x, float y)
    {
        var label = parent.AddImage("ui/badge", x, y, new Vector2(76, 64)).Object.AddLabel($"{count}", 40, 0, 2, 58);
        label.Outline = ButtonStyle.Red.Outline;
        return label;
    }

    /// <summary>Adds a progress bar. Gives its fill, whose parent is the track.</summary>
    public static Image AddBar(this SceneObject parent, Color color, float x, float y, Vector2 size)
    {
        var track = parent.AddImage("ui/bar-track", x, y, size).Object;
        var fill = track.AddImage("ui/bar-fill", size: size - new Vector2(BarRim));
        fill.Color = color;
        return fill;
    }

    /// <summary>Adds slowly turning rays of light, to stand behind a prize.</summary>
    public static Image AddRays(this SceneObject parent, float size, float x = 0, float y = 0)
    {
        const float TurnSeconds = 24;
        var rays = parent.AddIcon("fx/rays", size, x, y);
        rays.Color = Palette.Gold;
        var turning = parent.Stage.Tweens.Float(rays.Object, 0, -360, TurnSeconds, angle => rays.Object.Rotation = angle, Ease.Linear);
        turning.Loop = LoopType.Restart;
        return rays;
    }
}
