/*
 * Shows the stars of the run, the purse and the price once, at the start. Coins and video both
 * lead to Retry, which adds a life and the run's stars to the stored totals and then reloads the
 * scene. The back button loads the main scene instead.
 */
namespace Larder.Game;

/// <summary>Offers another try at a lost level, for coins or a video.</summary>
public sealed class FailedPopup : PopupScript
{
    public const string PopupName = "Failed";

    public required Label StarText;
    public required Label GoldText;
    public required Label MyGoldText;
    public required Button GoldButton;
    public required Button RvButton;
    public required Button BackButton;
    public int GoldCost = 800;

    protected override void OnStart()
    {
        StarText.Show($"-{GameManager.instance.star}");
        MyGoldText.Show($"{DataManager.Gold}");
        GoldText.Show($"{GoldCost}");
        GoldButton.Clicked.Add(BuyRetry);
        RvButton.Clicked.Add(() => WatchVideo(Retry));
        BackButton.Clicked.Add(() => Stage.Scenes.Load(MainScene.Index));
    }

    private void BuyRetry()
    {
        if (TryPay(GoldCost)) Retry();
    }

    private void Retry()
    {
        // Reloading does not pass through MainView's StartLevel, so no life is taken for the new
        // try.
        DataManager.Heart = DataManager.Heart.Plus(1);
        DataManager.Star = DataManager.Star.Plus(GameManager.instance.star);
        Stage.Scenes.Reload();
    }
}
