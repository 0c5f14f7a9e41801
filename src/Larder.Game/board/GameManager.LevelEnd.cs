/*
 * Decides in each running frame whether the level is lost or won, and raises the matching popup.
 * OnFrame first looks for a jammed board, then counts down to the interstitial, tests for a win,
 * handles the pointer and lastly runs the timer. The outcomes are kept in isFill, isWin and
 * isTimesUP.
 */
using Monetize;
using Tracking;

namespace Larder.Game;

public sealed partial class GameManager
{
    /// <summary>Earlier scenes show no interstitial.</summary>
    public const int FirstSceneWithAdverts = 4;

    private const float FireworksSeconds = 1;

    private static GameData Switches => GameDataManager.Instance.gameData;

    /// <summary>Ends the level if there is no slot left to move to.</summary>
    public void CheckFill()
    {
        if (!Shelves.TrueForAll(static box => box.IsJammed)) return;

        isFill = true;
        ReportLoss("Blank");
        Stage.Popups.Interrupt(FailedPopup.PopupName);
    }

    /// <summary>
    /// A crate's item on show keeps its entry in the stack until Advance drops it, so it holds back
    /// the win until then.
    /// </summary>
    public bool CheckWin() =>
        Shelves.TrueForAll(static box => box.IsBare) && Crates.TrueForAll(static crate => crate.ExtraItemList.Count == 0);

    public void EndGame()
    {
        ReportLoss("Time");
        isTimesUP = true;
        Stage.Popups.Interrupt(TimeUpPopup.PopupName);
    }

    public void Win()
    {
        foreach (var firework in (ParticleEmitter[])[Lfire, Rfire])
        {
            firework.Object.Active = true;
            firework.Play();
        }

        Stage.Clock.After(Object, FireworksSeconds, () => Stage.Popups.Interrupt(WinPopup.PopupName));
    }

    // The clock comes last, so that nobody is sold time for a board that is won or dead.
    protected override void OnFrame()
    {
        if (IsStopped) return;

        CheckFill();
        CountDownToInterstitial();
        // A jam found in this frame rules out a win, and CheckWin is then not even asked.
        isWin = !isFill && CheckWin();
        if (isWin) Win();
        FollowPointer();
        if (!IsStopped) RunTimer();
    }

    private static void ReportLoss(string detail) =>
        TrackingProxy.TrackEvent("level_lose", new() { ["level"] = DataManager.Level, ["count"] = DataManager.Count, ["detail"] = detail });

    private void CountDownToInterstitial()
    {
        // The decrement stands last, so only frames that pass the other tests are counted. A start
        // of 2 shows the advert on the second such frame; a start of 0 or less shows none.
        if (isShowMidInt || MidIntTime <= 0 || Scene < FirstSceneWithAdverts || Switches.NoADS || --MidIntTime > 0) return;

        isShowMidInt = true;
        TrackingProxy.TrackEvent("show_ad_int", new() { ["type"] = "Int_mid" });
        AdManager.ShowExtraInterstitial();
    }
}
