/*
 * Routes the four tool buttons through Press, which uses a tool in stock or opens the shop for an
 * empty one.
 */
using Tracking;

namespace Larder.Game;

public sealed partial class GamingView
{
    private void AttachToolButtons()
    {
        HammerButton.Clicked.Add(static () => Press(Tool.Hammer, offer => offer.SetHammer()));
        ReplaceButton.Clicked.Add(static () => Press(Tool.Replace, offer => offer.SetRearrange()));
        FreezeButton.Clicked.Add(static () => Press(Tool.Freeze, offer => offer.SetFreeze()));
        RocketButton.Clicked.Add(static () => Press(Tool.Rocket, offer => offer.SetRocker()));
    }

    private static void Press(Tool tool, Action<GetItemPopup> fillOffer)
    {
        if (GameManager.instance.IsOutOfTime) return;

        if (tool.Stock < 1)
        {
            // Show comes first because the popup sets its instance in OnCreate, and the offer is
            // filled through that.
            GameRun.Current.Stage.Popups.Show(GetItemPopup.PopupName);
            fillOffer(GetItemPopup.instance);
            return;
        }

        TrackingProxy.TrackEvent("item_use", new() { ["name"] = tool.EventName });
        // The rocket's stock drops only after Use returns; the other tools pay before it.
        var isPaidAfterLaunch = tool == Tool.Rocket;
        if (!isPaidAfterLaunch) tool.Stock--;
        tool.Use();
        if (isPaidAfterLaunch) tool.Stock--;
    }
}
