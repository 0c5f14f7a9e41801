/*
 * Photographs the loading screen, the first level, the menu with its chests and popups, the
 * adverts and the cheat panel. Each visit sets _game without disposing of an earlier one, because
 * Go does that after every visit. The options that a game starts with decide which screens its
 * presses can reach.
 */
using Monetize;

namespace Larder.Playtest;

internal sealed partial class Tour
{
    private void FirstLaunch()
    {
        _game = new HeadlessGame(Newcomer);
        // This must come before WaitForMenu, which runs the game on past the loading screen.
        Shoot("loading", after: 2);
        _game.WaitForMenu();
        Shoot("menu");
        _game.Press<MainView>(menu => menu.StartButton);
        Shoot("level-01");
        new Player(_game).PlayDeal();
        ShootPopup("Win", "popup-win");
    }

    private void FullMenu()
    {
        _game = HeadlessGame.AtMenu(Regular.With("Level", 1000).With("Gold", 1_234_567).With("Star", 98_765));
        Shoot("menu-rich");
        OpenChest(menu => menu.levelBoxButton, "level");
        OpenChest(menu => menu.StarBoxButton, "star");
        _game.Press<MainView>(menu => menu.SettingButton);
        ShootPopup(SettingPopup.PopupName, "popup-settings-menu");
    }

    private void OpenChest(Func<MainView, Widget> chest, string name)
    {
        _game.Press(chest);
        ShootPopup(OpenBoxPopup.PopupName, $"popup-chest-{name}");
        // The same button first opens the chest and then, once the opening has been photographed,
        // claims what is in it.
        _game.Press<OpenBoxPopup>(popup => popup.ClaimButton);
        Shoot($"popup-chest-{name}-open", after: 2);
        _game.Press<OpenBoxPopup>(popup => popup.ClaimButton);
        _game.Wait(SettleSeconds);
    }

    private void NoLives()
    {
        // Without lives, the start button brings up the Heart popup instead of a level.
        _game = HeadlessGame.AtMenu(Regular with { Lives = 0 });
        _game.Press<MainView>(menu => menu.StartButton);
        ShootPopup("Heart", "popup-lives");
        _game.Press<HeartPopup>(popup => popup.GoldButton);
        ShootPopup("NoEnough", "popup-not-enough");
    }

    private void Adverts()
    {
        // Regular would not do here, since it switches interstitials off.
        var player = Newcomer;
        player.Settings.Adverts.enableMediumBanner = true;
        player.Settings.Adverts.QuietSeconds = 0;
        _game = HeadlessGame.AtMenu(player);
        AdManager.ShowMediumBanner();
        Shoot("advert-banner-and-rectangle");
        AdManager.HideMediumBanner();
        AdManager.ShowInterstitial();
        ShootAdvert("advert-interstitial");
        AdManager.ShowRv(null);
        ShootAdvert("advert-video");
        // No call asks for this advert: coming back from being minimised brings it up, and
        // ShootAdvert throws if it does not.
        _game.Minimise();
        _game.Restore();
        ShootAdvert("advert-app-open");
    }

    private void ShootAdvert(string name)
    {
        Shoot(name);
        _game.Press(new Eyes(_game).AdvertClose ?? throw new PlaytestException($"There is no advert for {name}."));
        _game.Wait(SettleSeconds);
    }

    private void CheatPanel()
    {
        var player = Regular;
        player.Settings.CheatPanel.Password = Password;
        _game = HeadlessGame.AtMenu(player);
        var panel = _game.Find<GoldFingerManager>();
        // The condition does the pressing itself, so the button is pressed again at each check
        // until the panel shows.
        _game.WaitUntil(() =>
        {
            if (!panel.isShow) _game.Press(panel.inVokeButton);
            return panel.isShow;
        });
        // Type names no target, so the field has to be pressed first.
        _game.Press(panel.PwInputField);
        _game.Stage.Keyboard.Type(Password);
        Shoot("cheat-password");
        _game.Press(panel.pwConfirmButton);
        Shoot("cheat-panel");
    }
}
