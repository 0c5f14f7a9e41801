/*
 * Builds the HUD's parts and hands them to one GamingView, which is added last because it takes
 * references to them all. The frost, the combo display and the tap hint are made by helpers and
 * start out unseen, while the pills are made inside the initializer. The tool buttons follow the
 * order of Tool.All and are switched off in the guided scene.
 */
namespace Larder.Game;

/// <summary>Lays out the "Gaming" view.</summary>
public static class HudLayout
{
    public static GamingView Build(Stage stage)
    {
        var view = stage.AddView(GamingView.ViewName);
        var ice = AddIce(view);
        var (bar, cog) = view.AddTopBar();
        var (combo, comboText, comboBar) = AddCombo(bar);
        var tools = Tool.All.Select(tool => ToolButton.Add(view, tool)).ToList();
        // The tools are told apart by position alone, so this line relies on Tool.All listing
        // hammer, replace, freeze and rocket in that order. Another order would wire a button to
        // the wrong fields of the view without any error.
        var (hammer, replace, freeze, rocket) = (tools[0], tools[1], tools[2], tools[3]);

        // A tool would spoil the guided moves.
        foreach (var tool in tools) tool.Button.Object.Active = stage.Scenes.ActiveIndex != GamingView.GuidedScene;

        return view.Add(new GamingView
        {
            LevelText = bar.AddPill(null, -400, 0, 224),
            TimeText = bar.AddPill("ui/clock", -94, 0, 280),
            StarText = bar.AddPill("ui/star", 242, 0, 280),
            SettingButton = cog,
            HammerButton = hammer.Button,
            HammerText = hammer.Count,
            HammerIcon = hammer.EmptyMark,
            ReplaceButton = replace.Button,
            replaceText = replace.Count,
            replaceIcon = replace.EmptyMark,
            FreezeButton = freeze.Button,
            freezeText = freeze.Count,
            freezeIcon = freeze.EmptyMark,
            RocketButton = rocket.Button,
            rocketText = rocket.Count,
            rocketIcon = rocket.EmptyMark,
            clickImage = AddTapHint(view),
            ComboObject = combo,
            ComboText = comboText,
            BarImage = comboBar,
            IceImage = ice,
        });
    }

    private static Image AddIce(SceneObject view)
    {
        var ice = view.AddImage("fx/frost");
        // The image gets a material of its own, so the frost's strength can be set without
        // touching other images. It starts at NoIce.
        ice.Material = new Material();
        ice.Material.SetFloat(Frost.Power, Frost.NoIce);
        ice.Object.Fit = Fit.Window;
        ice.Object.Add(new Frost());
        return ice;
    }

    private static (SceneObject Display, Label Text, Image Bar) AddCombo(SceneObject topBar)
    {
        var display = topBar.AddChild("Combo", 0, -124);
        // The bar, star and text are all under this object, so its Active flag alone shows or
        // hides the whole combo.
        display.Active = false;
        var bar = display.AddBar(Palette.Gold, 0, 0, new Vector2(620, 64));
        display.AddIcon("ui/star", 92, -306, 3);
        return (display, display.AddOutlinedText("", 44), bar);
    }

    // It hangs on the canvas's corner, so that a negative position is off the screen in any window.
    private static Image AddTapHint(SceneObject view)
    {
        // Measured from the lower left corner, half the canvas's width and half its least height
        // put the hint in the middle of the smallest canvas.
        var hint = view.AddImage("board/tap-ring", Screen.CanvasWidth / 2, Screen.LeastCanvasHeight / 2);
        hint.Object.Anchor = -Vector2.One;
        hint.Object.Active = false;
        return hint;
    }
}
