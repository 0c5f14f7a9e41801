/*
 * Redraws the lives, stars, coins and level from DataManager on every frame, so changes made by
 * popups show without a call. The chests are set up once at the start, through the class's other
 * half. Starting a level costs a life, and with none left the heart shop opens instead.
 */
namespace Larder.Game;

/// <summary>The main menu: lives, stars and coins, the chests, the settings and the start of a level.</summary>
public sealed partial class MainView : Component
{
    public const string ViewName = "Main Menu";

    private const int SecondsPerMinute = 60;

    public static MainView instance = null!;

    public required Label HeartText, StarText, GoldText, LevelText;
    public required Button SettingButton, StartButton;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SettingButton.Clicked.Add(static () => GameRun.Current.Stage.Popups.Show(SettingPopup.PopupName));
        StartButton.Clicked.Add(StartLevel);
        // Kept out of OnFrame because evaluating a chest clears and re-adds its click handler and
        // replays its ready animation.
        SetStarBox();
        SetLevelBox();
        OnFrame();
    }

    protected override void OnFrame()
    {
        ShowLives();
        StarText.Show($"{DataManager.Star}");
        GoldText.Show($"{DataManager.Gold}");
        LevelText.Show($"LEVEL {DataManager.Level}");
    }

    private static void StartLevel()
    {
        var stage = GameRun.Current.Stage;
        if (DataManager.Heart < 1)
        {
            stage.Popups.Show(HeartPopup.PopupName);
            return;
        }

        // The life is taken before the scene loads, so leaving the level does not return it here.
        DataManager.Heart--;
        stage.Scenes.Load(LevelOrder.SceneOf(DataManager.Level));
    }

    private void ShowLives()
    {
        // Only the exact full count reads FULL; a higher one shows as a number. At zero the timer
        // takes its place: 150 seconds reads 2:30.
        if (DataManager.Heart == TimeManager.FullLives) HeartText.Text = "FULL";
        else if (DataManager.Heart != 0) HeartText.Show($"{DataManager.Heart}");
        else HeartText.Show($"{TimeManager.Instance!.second / SecondsPerMinute}:{TimeManager.Instance.second % SecondsPerMinute}");
    }
}
