/*
 * Runs a fixed list of visits, each of which brings a headless game to certain screens and saves
 * them as PNG files in one folder. The visits share _game, the game now running, and
 * _photographer, which the first picture creates. Go disposes of the game after each visit, and
 * Dispose cleans up if a visit throws.
 */
using Monetize;

namespace Larder.Playtest;

/// <summary>Plays its way to everything that a player can see, and photographs it.</summary>
internal sealed partial class Tour(string folder, Vector2 size) : IDisposable
{
    private const float SettleSeconds = 0.8f;
    private const string Password = "tour";

    private HeadlessGame _game = null!;
    private Photographer? _photographer;

    /// <summary>A player who has met every tool, and sees the banner but no advert that would get in the way.</summary>
    private HeadlessOptions Regular
    {
        get
        {
            var settings = ShippedSettings.Read();
            settings.Adverts.enableInterstitial = settings.Adverts.enableExtraInterstitial = false;
            var introductions = Enumerable.Range(1, Tool.All.Count).Select(tool => $"NewItem{tool}");
            // Each With adds one mark to the options so far: for three tools, NewItem1, NewItem2
            // and NewItem3 all become 1.
            return introductions.Aggregate(Newcomer with { Settings = settings }, (player, seen) => player.With(seen, 1));
        }
    }

    private HeadlessOptions Newcomer => new() { Settings = ShippedSettings.Read(), Customize = run => run with { WindowSize = size } };

    public void Go()
    {
        Action[] visits = [FirstLaunch, Lessons, FullMenu, NoLives, Tools, Offers, TimeOut, Adverts, CheatPanel, OpeningBoards];
        foreach (var visit in visits)
        {
            visit();
            _game.Dispose();
        }
    }

    public void Dispose()
    {
        _photographer?.Dispose();
        _game?.Dispose();
    }

    private void Shoot(string name, float after = SettleSeconds)
    {
        _game.Wait(after);
        // Made once from the first game's run, then kept for the games that follow.
        _photographer ??= new Photographer(_game.Run);
        _photographer.Save(_game.Stage, Path.Combine(folder, name + ".png"));
        // Checked after saving, so a screen that logged a failure still leaves its picture.
        _game.Log.ThrowIfFailed();
    }

    private void ShootPopup(string popup, string name)
    {
        _game.WaitForPopup(popup);
        Shoot(name);
    }

    private void EnterLevel(int level, HeadlessOptions player)
    {
        // A visit may enter many levels, so the last game goes here. After Go it is disposed of
        // twice, which HeadlessGame must bear.
        _game?.Dispose();
        _game = HeadlessGame.AtLevel(level, player);
        _game.Wait(SettleSeconds);
        AdManager.ShowBanner();
    }
}
