/*
 * Lays out the settings popup with three switches and the buttons beneath them, and hands them all
 * to SettingPopup. The panel is lower in the main scene than in a level, and the rows are placed
 * from its upper rim, so they keep their distance from the title in both.
 */
namespace Larder.Game;

/// <summary>Lays out the "Setting" popup.</summary>
public static class SettingLayout
{
    private const float MenuHeight = 860;
    private const float LevelHeight = 1036;
    private const float RowSpacing = 152;

    public static void Build(Popup popup)
    {
        var height = popup.Stage.Scenes.ActiveIndex == MainScene.Index ? MenuHeight : LevelHeight;
        var panel = popup.AddFrame("Settings", height);
        panel.AddCloseButton();
        var firstRow = height / 2 - 200;
        // Below the third switch: -248 on the menu's panel and -160 on the level's.
        var underRows = firstRow - 3 * RowSpacing - 22;
        var half = new Vector2(350, 132);

        // All the buttons are made in either scene. Privacy lies at almost the same height as Home
        // and Restart and overlaps them, so they are not meant to be seen together.
        popup.Object.Add(new SettingPopup
        {
            bgmToggle = AddSwitch(panel, "ui/music", "Music", firstRow),
            effectToggle = AddSwitch(panel, "ui/sound", "Sounds", firstRow - RowSpacing),
            shockToggle = AddSwitch(panel, "ui/vibration", "Vibration", firstRow - 2 * RowSpacing),
            privacyButton = panel.AddButton(ButtonStyle.Wood, "Privacy", 0, underRows - 20, UiKit.SideButtonSize).Button,
            HomeButton = panel.AddButton(ButtonStyle.Red, "Home", -185, underRows, half, "ui/home").Button,
            RestartButton = panel.AddButton(ButtonStyle.Wood, "Restart", 185, underRows, half, "ui/restart").Button,
            ContinueButton = panel.AddButton(ButtonStyle.Green, "Continue", 0, underRows - 186, new Vector2(720, 170)).Button,
        });
    }

    private static Toggle AddSwitch(SceneObject panel, string icon, string caption, float y)
    {
        var row = panel.AddImage("ui/inset", 0, y, new Vector2(720, 134)).Object;
        row.AddIcon(icon, 92, -282);
        // The text box is 360 wide around -30, so the caption starts at -210, just right of the
        // icon's edge at -236.
        row.AddText(caption, 54, -30, 0, 360).Align = TextAlign.Left;

        var atlas = panel.Stage.Atlas;
        var face = row.AddImage("ui/toggle-on", 248);
        // The toggle gets the picture it controls and both of its sprites; the picture starts as
        // switched on.
        return face.Object.Add(new Toggle(face, atlas["ui/toggle-on"], atlas["ui/toggle-off"]));
    }
}
