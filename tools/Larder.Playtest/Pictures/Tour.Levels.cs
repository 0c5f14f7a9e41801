/*
 * Photographs what a player meets inside levels: lessons, tools in use, offers to buy them, a lost
 * game and the opening boards. Go calls each visit, which starts its games through EnterLevel and
 * saves pictures through Shoot or ShootPopup. A press relies on the screen that the step before it
 * left open, so the order of steps matters.
 */
namespace Larder.Playtest;

internal sealed partial class Tour
{
    private const int FirstDealtLevel = 2;
    private const int ShowcaseLevel = 13;

    private static readonly (Tool Tool, Func<GamingView, Widget> Button, float MidActionSeconds)[] ToolShots =
    [
        (Tool.Hammer, hud => hud.HammerButton, 0.35f),
        (Tool.Replace, hud => hud.ReplaceButton, 0.25f),
        (Tool.Freeze, hud => hud.FreezeButton, 3),
        (Tool.Rocket, hud => hud.RocketButton, 0.7f),
    ];

    private void Lessons()
    {
        for (var level = FirstDealtLevel; level < FirstDealtLevel + Tool.All.Count; level++)
        {
            // No NewItem marks are set, so the lessons still come up, while Regular's settings
            // keep interstitials away.
            EnterLevel(level, Newcomer with { Settings = Regular.Settings });
            for (var eyes = new Eyes(_game); eyes.TopPopup is { } popup; _game.Wait(SettleSeconds))
            {
                Shoot($"popup-{popup.Name.ToLowerInvariant()}-{level}");
                // Single throws unless exactly one button can be reached. The loop then looks for
                // a further popup.
                _game.Press(eyes.Buttons.Single());
            }
        }
    }

    private void Tools()
    {
        foreach (var (tool, button, seconds) in ToolShots)
        {
            EnterLevel(ShowcaseLevel, Regular);
            // With stock in hand the press uses the tool. Offers sets none, and there the same
            // press opens GetItem.
            tool.Stock = 3;
            _game.Press(button);
            Shoot($"tool-{tool.Name.ToLowerInvariant()}", seconds);
        }
    }

    private void Offers()
    {
        EnterLevel(ShowcaseLevel, Regular.With("Gold", 1_234_567));
        foreach (var (tool, button, _) in ToolShots)
        {
            _game.Press(button);
            ShootPopup("GetItem", $"popup-buy-{tool.Name.ToLowerInvariant()}");
            _game.Press<GetItemPopup>(popup => popup.BackButton);
            _game.Wait(SettleSeconds);
        }

        _game.Press<GamingView>(hud => hud.SettingButton);
        ShootPopup(SettingPopup.PopupName, "popup-settings-level");
    }

    private void TimeOut()
    {
        EnterLevel(ShowcaseLevel, Regular);
        // The level's clock must run out first, so the wait covers its remaining time and a little
        // more.
        _game.WaitForPopup("TimesUp", GameManager.instance.time + SettleSeconds);
        Shoot("popup-times-up");
        _game.Press<TimeUpPopup>(popup => popup.BackBUtton);
        ShootPopup("Failed", "popup-failed");
    }

    private void OpeningBoards()
    {
        // FirstLaunch has already saved level-01, so this begins with level-02.
        for (var level = FirstDealtLevel; level <= LevelLibrary.Last; level++)
        {
            EnterLevel(level, Regular);

            // A tool's guide would cover the board.
            _game.Stage.PopupLayer.Active = false;
            Shoot($"level-{level:00}");
        }
    }
}
