namespace Larder.Playtest;

/// <summary>Plays as a person could: by what is on screen, with the pointer alone, and with no tool that a guide does not demand.</summary>
public sealed class Player(HeadlessGame game)
{
    private const float SecondsPerMove = 2;
    private const float GlanceSeconds = 0.25f;
    private const float PatienceSeconds = 15;

    private readonly Eyes _eyes = new(game);

    public int AdvertsClosed { get; private set; }
    public int ChestsOpened { get; private set; }

    private static GameManager Level => GameManager.instance;

    private static Outcome? Ending => Level switch
    {
        { isWin: true } => Outcome.Won,
        { isTimesUP: true } => Outcome.TimedOut,
        { IsStopped: true } => Outcome.Jammed,
        _ => null,
    };

    /// <summary>Plays the level that is on screen until it ends.</summary>
    public DealResult PlayDeal()
    {
        var strategy = new Strategy();
        Pause(GlanceSeconds);
        for (var moves = 0; ; moves++)
        {
            WaitFor(() => Ending is not null || (Level.isCanDrag && _eyes.TopPopup is null), "the board");
            var move = Ending is null ? (game.Scene == GamingView.GuidedScene ? HintedMove() : strategy.Choose(_eyes.Board())) : null;
            if (move is null) return new DealResult(Ending ?? Outcome.Stuck, moves, Level.time);

            game.Drag(move.From.Point, move.To.Point, frames: 0);
            Pause(SecondsPerMove - HeadlessGame.FrameSeconds);
        }
    }

    /// <summary>From the menu, opens every chest that rocks, and starts the next level.</summary>
    public void StartFromMenu()
    {
        WaitFor(() => game.IsShowing(MainView.ViewName), "the menu");
        Pause(GlanceSeconds);
        var menu = game.Find<MainView>();
        while (ReadyChest(menu) is { } chest) OpenChest(chest);
        Press(menu.StartButton);
    }

    /// <summary>Takes a won level's reward by one of the popup's buttons.</summary>
    public void Collect(Func<WinPopup, Button> button)
    {
        WaitFor(() => game.IsShowing("Win"), "the reward");
        Press(button(game.Find<WinPopup>()));
    }

    private static Button? ReadyChest(MainView menu) =>
        Chest.Level.Progress >= Chest.Level.Goal ? menu.levelBoxButton : Chest.Star.Progress >= Chest.Star.Goal ? menu.StarBoxButton : null;

    private void OpenChest(Button chest)
    {
        Press(chest);
        var openThenClaim = game.Find<OpenBoxPopup>().ClaimButton;
        Press(openThenClaim);
        Press(openThenClaim);
        ChestsOpened++;
    }

    private Move HintedMove()
    {
        var spots = _eyes.LiveSpots.ToList();
        return new Move(spots.Single(spot => spot.Kind is not null), spots.Single(spot => spot.Kind is null));
    }

    private void Press(Button button)
    {
        WaitFor(() => _eyes.Buttons.Contains(button), $"the button \"{button.Object}\"");
        game.Press(button);
    }

    /// <summary>Waits, and meanwhile answers whatever comes up and must be answered.</summary>
    private void WaitFor(Func<bool> condition, string what)
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += GlanceSeconds)
        {
            if (AnswerInterruption()) Pause(SecondsPerMove);
            else if (condition()) return;
            else Pause(GlanceSeconds);
        }

        throw new PlaytestException($"Waited in vain for {what} in scene {game.Scene}.");
    }

    private bool AnswerInterruption()
    {
        if (_eyes.AdvertClose is { } close)
        {
            game.Press(close);
            AdvertsClosed++;
            return true;
        }

        if (_eyes.TopPopup?.Name is not ("NewItem" or "Guide")) return false;

        Pause(GlanceSeconds);
        if (_eyes.AdvertClose is null) game.Press(_eyes.Buttons.Single());
        return true;
    }

    // Nothing needs a fine step while the player only thinks, and long frames keep thousands of deals quick.
    private void Pause(float seconds)
    {
        for (; seconds > 0; seconds -= GlanceSeconds) game.Step(Math.Min(seconds, GlanceSeconds));
    }
}
