/*
 * Shows a won level's reward and pays it through one of three buttons, each of which then loads a
 * scene. OnStart works out the coins, and OnFrame redraws both amounts because rate can change
 * while the popup is up. Collect and GoHome take the plain reward, perhaps followed by an
 * interstitial, while Multiply pays coins times rate once the video has earned it.
 */
using Monetize;
using Tracking;

namespace Larder.Game;

/// <summary>Shows what a won level earns, and pays it on the way out.</summary>
public sealed class WinPopup : PopupScript
{
    public const string PopupName = "Win";

    private const int BaseCoins = 30;
    private const int CoinsPerScene = 6;

    public int rate = 2;
    public required Label StarText;
    public required Label heartText;
    public required Label GoldText;
    public required Label RvGoldText;
    public required Label MyGoldText;
    public required Button GoldButton;
    public required Button RvButton;
    public required Button HomeButton;
    private int goldcount;

    private static int Stars => GameManager.instance.star;

    private int Scene => Stage.Scenes.ActiveIndex;

    protected override void OnStart()
    {
        TrackingProxy.TrackEvent("level_win", new()
        {
            ["level"] = DataManager.Level,
            ["count"] = DataManager.Count,
            ["detail"] = $"Star:{Stars}",
        });
        Stage.Sounds.Play(Sounds.Effects, "level_completed_01");
        MyGoldText.Show($"{DataManager.Gold}");
        StarText.Show($"+{Stars}");
        heartText.Text = "+1";
        // The guided scene earns the base alone. Any other adds 6 coins per scene index, so index
        // 5 would give 30 + 6 * 5 = 60.
        goldcount = Scene == GamingView.GuidedScene ? BaseCoins : BaseCoins + CoinsPerScene * Scene;
        GoldButton.Clicked.Add(Collect);
        RvButton.Clicked.Add(Multiply);
        HomeButton.Clicked.Add(GoHome);
    }

    protected override void OnFrame()
    {
        GoldText.Show($"{goldcount}");
        RvGoldText.Show($"{goldcount * rate}");
    }

    private void Collect()
    {
        TakePlainReward();
        // Pay has already raised the stored level, so this looks up the scene of the level after
        // the one just won.
        Stage.Scenes.Load(LevelOrder.SceneOf(DataManager.Level));
    }

    private void GoHome()
    {
        TakePlainReward();
        Stage.Scenes.Load(MainScene.Index);
    }

    private void Multiply()
    {
        ReportReward();
        Report("rv_button", "Coin");
        WatchVideo(() =>
        {
            Report("show_ad_rv", "Coin");
            // The rate is read when the reward arrives, not when the button is pressed.
            Pay(goldcount * rate);
            Stage.Scenes.Load(MainScene.Index);
        });
    }

    private void TakePlainReward()
    {
        ReportReward();
        Pay(goldcount);
        if (Scene < GameManager.FirstSceneWithAdverts || GameDataManager.Instance.gameData.NoADS) return;

        Report("show_ad_int", "Int_end");
        AdManager.ShowInterstitial(null);
    }

    private void ReportReward() => Report("get_reward", $"Coin：{goldcount}Star:{Stars}");

    private static void Pay(int coins)
    {
        DataManager.Gold = DataManager.Gold.Plus(coins);
        // Only the coins are multiplied; stars, heart and level rise by the same amounts on either
        // path.
        DataManager.Star = DataManager.Star.Plus(Stars);
        DataManager.Heart = DataManager.Heart.Plus(1);
        DataManager.Level = DataManager.Level.Plus(1);
    }
}
