/*
 * Gives a level whose time ran out two ways to go on and one to give up. BuyTime and the video's
 * reward both end in Resume, which adds the seconds, clears the flag and restarts the timer before
 * hiding the popup; GiveUp shows the failure popup instead.
 */
namespace Larder.Game;

/// <summary>Offers more time for a level whose clock has run out, for coins or a video.</summary>
public sealed class TimeUpPopup : PopupScript
{
    public const string PopupName = "TimesUp";

    public required Button GoldButton;
    public required Button RvButton;
    public required Button BackBUtton;
    public int AddTime = 60;
    public int GoldCost = 800;
    public required Label GoldText;
    public required Label TimeText;
    public required Label MyGoldText;

    protected override void OnStart()
    {
        Stage.Sounds.Play(Sounds.Effects, "level_lose_04");
        MyGoldText.Show($"{DataManager.Gold}");
        GoldText.Show($"{GoldCost}");
        TimeText.Show($"+{AddTime}s");
        GoldButton.Clicked.Add(BuyTime);
        RvButton.Clicked.Add(WatchForTime);
        BackBUtton.Clicked.Add(GiveUp);
    }

    private void BuyTime()
    {
        // When the coins fall short, TryPay shows its own popup and this one is not hidden, so the
        // video is still on offer.
        if (TryPay(GoldCost)) Resume();
    }

    private void WatchForTime()
    {
        Report("rv_button", "Time");
        WatchVideo(() =>
        {
            Report("show_ad_rv", "Time");
            Resume();
        });
    }

    private void Resume()
    {
        var level = GameManager.instance;
        level.time += AddTime;
        level.isTimesUP = false;
        level.ResumeTimer();
        Popup.Hide();
    }

    private void GiveUp()
    {
        Stage.Popups.Show(FailedPopup.PopupName);
        Popup.Hide();
    }
}
