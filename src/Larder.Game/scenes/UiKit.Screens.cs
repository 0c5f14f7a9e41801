using MatUpdater;
using Misc;

namespace Larder.Game;

public static partial class UiKit
{
    private const float TopBarDrop = 88;
    private const float NotchHeight = 80;

    /// <summary>Adds a hidden view as large as the canvas.</summary>
    public static SceneObject AddView(this Stage stage, string name) => stage.ViewLayer.AddChild(name).Add(new View(name)).Object;

    /// <summary>Adds the line along the top of a view, clear of a notch, with the settings cog at its right end.</summary>
    public static (SceneObject Bar, Button Cog) AddTopBar(this SceneObject view)
    {
        var bar = view.AddChild("Top Bar", 0, -TopBarDrop);
        bar.Anchor = Top;
        bar.Add(new NotchFit { bias = NotchHeight });
        return (bar, bar.AddPictureButton("ui/button-cog", 466, 0));
    }

    /// <summary>Adds a golden glow that swells and fades without end.</summary>
    public static Image AddGlow(this SceneObject parent, float size, float x = 0, float y = 0)
    {
        var glow = parent.AddIcon("fx/glow", size, x, y);
        glow.Color = Palette.Gold;
        glow.Object.Add(new UiMatValueUpdater
        {
            propertyName = Material.Alpha,
            valueRange = new Vector2(0.45f, 1),
            duration = 0.8f,
            ease = Ease.InOutSine,
            autoPlay = true,
        });
        return glow;
    }
}
