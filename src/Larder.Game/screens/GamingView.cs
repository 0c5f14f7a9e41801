namespace Larder.Game;

/// <summary>The HUD of a level: level, stars, clock, tools and the way to the settings.</summary>
public sealed partial class GamingView : Component
{
    public const string ViewName = "Gaming";
    public const int GuidedScene = 1;

    private const int SecondsPerMinute = 60;

    public static GamingView instance = null!;

    public required Label TimeText, LevelText, StarText;
    public required Button HammerButton, ReplaceButton, FreezeButton, RocketButton, SettingButton;
    public required Label HammerText, replaceText, freezeText, rocketText;

    /// <summary>Shown while the tool's stock is empty.</summary>
    public required SceneObject HammerIcon, replaceIcon, freezeIcon, rocketIcon;

    /// <summary>The tap hint of the guided level.</summary>
    public required Image clickImage;

    /// <summary>The freeze overlay. The board drives it through its material; see <see cref="Frost"/>.</summary>
    public required Image IceImage;

    protected override void OnCreate()
    {
        instance = this;
        if (Stage.Scenes.ActiveIndex == GuidedScene) clickImage.Object.Active = true;
    }

    protected override void OnStart()
    {
        AttachToolButtons();
        SettingButton.Clicked.Add(OpenSettings);
        ShowValues();
    }

    protected override void OnFrame()
    {
        DrainCombo();
        ShowValues();
    }

    private static void OpenSettings()
    {
        GameRun.Current.Stage.Popups.Show(SettingPopup.PopupName);
        GameManager.instance.PauseForSettings();
    }

    private static void ShowStock(Tool tool, Label count, SceneObject emptyMark)
    {
        count.Show($"{tool.Stock}");
        emptyMark.Active = tool.Stock < 1;
    }

    private void ShowValues()
    {
        var seconds = (int)GameManager.instance.time;
        LevelText.Show($"LV{DataManager.Level}");
        StarText.Show($"{GameManager.instance.star}");
        TimeText.Show($"{seconds / SecondsPerMinute}:{seconds % SecondsPerMinute}");
        ShowStock(Tool.Hammer, HammerText, HammerIcon);
        ShowStock(Tool.Replace, replaceText, replaceIcon);
        ShowStock(Tool.Freeze, freezeText, freezeIcon);
        ShowStock(Tool.Rocket, rocketText, rocketIcon);
    }
}
