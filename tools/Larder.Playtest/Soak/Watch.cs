namespace Larder.Playtest;

/// <summary>Holds a game, frame by frame, to the rules that nothing a player does may break.</summary>
public sealed class Watch(HeadlessGame game)
{
    /// <summary>Longer than the loading screen and than a rocket's flight.</summary>
    private const float LongestLockSeconds = 6;

    private const string Advert = "Advert";
    private const string Board = "Board";
    private const string Loading = "Loading";

    private readonly Eyes _eyes = new(game);
    private readonly DrawList _picture = new();
    private readonly Dictionary<string, int> _framesOn = [];
    private (GameRun Run, string Screen, long Tools) _situation;
    private float _lockedSeconds;

    public IReadOnlyDictionary<string, int> FramesOn => _framesOn;

    private string Screen =>
        _eyes.AdvertClose is not null ? Advert
        : _eyes.TopPopup?.Name ?? (game.Scene != 0 ? Board : game.IsShowing(MainView.ViewName) ? MainView.ViewName : Loading);

    /// <exception cref="PlaytestException">A rule is broken.</exception>
    public void Check()
    {
        var screen = Screen;
        _framesOn[screen] = _framesOn.GetValueOrDefault(screen) + 1;
        game.Stage.Draw(_picture);
        game.Log.ThrowIfFailed();
        CheckHoldings();
        if (game.Scene != 0) game.RequireWholeTriples();
        if (!game.IsMinimised) CheckWayOn(screen);
    }

    private static void CheckHoldings()
    {
        RequireNotNegative(DataManager.Gold, "coins");
        RequireNotNegative(DataManager.Heart, "lives");
        foreach (var tool in Tool.All) RequireNotNegative(tool.Stock, tool.Name);
    }

    private static void RequireNotNegative(int held, string what)
    {
        if (held < 0) throw new PlaytestException($"The player holds {held} {what}.");
    }

    // Each use of a tool may lock the board anew, so a change of stock starts the count again.
    private void CheckWayOn(string screen)
    {
        var situation = (game.Run, screen, Tool.All.Sum(tool => (long)tool.Stock));
        _lockedSeconds = situation != _situation || HasWayOn(screen) ? 0 : _lockedSeconds + game.Stage.Clock.RealDelta;
        _situation = situation;
        if (_lockedSeconds > LongestLockSeconds)
            throw new PlaytestException($"\"{screen}\" in scene {game.Scene} has offered no way to go on for {LongestLockSeconds} s.");
    }

    private bool HasWayOn(string screen) => screen == Board
        ? GameManager.instance is { isCanDrag: true, IsStopped: false, IsOutOfTime: false }
            && Box.isCheck && !game.Stage.Clock.IsStopped && _eyes.LiveSpots.Any(spot => spot.Kind is not null)
        : _eyes.Buttons.Any();
}
