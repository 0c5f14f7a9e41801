using Monetize;
using Tracking;

namespace Larder.Game;

/// <summary>What the scripts of popups share: their popup, and payment with coins or with a video.</summary>
public abstract class PopupScript : Component
{
    /// <summary>The popup that says the coins fall short. It has no script.</summary>
    public const string NoEnoughName = "NoEnough";

    protected Popup Popup => Object.Get<Popup>();

    protected static void Report(string eventName, string type) => TrackingProxy.TrackEvent(eventName, new() { ["type"] = type });

    /// <summary>Takes the price, or tells the player that the coins fall short.</summary>
    protected bool TryPay(int price)
    {
        if (DataManager.Gold < price)
        {
            Stage.Popups.Show(NoEnoughName);
            return false;
        }

        DataManager.Gold -= price;
        return true;
    }

    /// <summary>Asks for a video. A reward that arrives after the popup has settled is dropped.</summary>
    protected void WatchVideo(Action reward) => AdManager.ShowRv(() =>
    {
        if (!Popup.IsSettled) reward();
    }, null);
}
