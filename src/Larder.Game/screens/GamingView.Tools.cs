using Tracking;

namespace Larder.Game;

public sealed partial class GamingView
{
    private void AttachToolButtons()
    {
        HammerButton.Clicked.Add(static () => Press(Tool.Hammer));
        ReplaceButton.Clicked.Add(static () => Press(Tool.Replace));
        FreezeButton.Clicked.Add(static () => Press(Tool.Freeze));
        RocketButton.Clicked.Add(static () => Press(Tool.Rocket));
    }

    private static void Press(Tool tool)
    {
        if (tool.Stock < 1)
        {
            GameRun.Current.Stage.Popups.Show("GetItem");
            return;
        }

        TrackingProxy.TrackEvent("item_use", new() { ["name"] = tool.EventName });
        var isPaidAfterLaunch = tool == Tool.Rocket;
        if (!isPaidAfterLaunch) tool.Stock--;
        tool.Use();
        if (isPaidAfterLaunch) tool.Stock--;
    }
}
