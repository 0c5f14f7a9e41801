/*
 * Adds lives to the stored count by either of two routes, a video or a coin payment, which both
 * end in Grant.
 */
namespace Larder.Game;

/// <summary>Sells one life for coins, or five for a video.</summary>
public sealed class HeartPopup : PopupScript
{
    public const string PopupName = "Heart";
    public const int LivesPerVideo = 5;

    public required Button RvButton;
    public required Button GoldButton;
    public int GoldCost = 160;
    public required Label GoldText;

    protected override void OnStart()
    {
        GoldText.Show($"{DataManager.Gold}");
        // The lives are handed over in the callback given to WatchVideo, not on the click itself.
        RvButton.Clicked.Add(() => WatchVideo(() => Grant(LivesPerVideo)));
        GoldButton.Clicked.Add(BuyLife);
    }

    private void BuyLife()
    {
        Report("rv_button", "Life");
        if (!TryPay(GoldCost)) return;

        Report("show_ad_rv", "Life");
        Grant(1);
    }

    /// <summary>
    /// Closes the popup as well, so one opening gives one purchase.
    /// </summary>
    private void Grant(int lives)
    {
        DataManager.Heart = DataManager.Heart.Plus(lives);
        Popup.Hide();
    }
}
