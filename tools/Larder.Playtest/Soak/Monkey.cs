namespace Larder.Playtest;

/// <summary>Does at random whatever a person at the window could, with enough sense mixed in to get through levels.</summary>
internal sealed class Monkey
{
    private const int LongestRestFrames = 40;
    private const int LongestAbsenceFrames = 1500;
    private const int LongestGestureFrames = 12;
    private const int LargestWindowPixels = 2400;
    private const float SlowFrameSeconds = 0.5f;
    private const double ShareOfSlowFrames = 0.15;

    private static readonly TimeSpan[] CalendarJumps = [TimeSpan.FromMinutes(1), TimeSpan.FromHours(1), TimeSpan.FromDays(400)];

    private readonly HeadlessGame _game;
    private readonly Random _chance;
    private readonly Eyes _eyes;
    private readonly Action[] _deeds;

    /// <summary>What is still to be done, one entry a frame.</summary>
    private readonly Queue<Action?> _agenda = new();

    private bool _isAway;

    public Monkey(HeadlessGame game, Random chance)
    {
        (_game, _chance, _eyes) = (game, chance, new Eyes(game));

        // Each monkey has a temper of its own, from one that plays well to one that hammers on every button.
        (int Weight, Action Deed)[] habits =
        [
            (Pick([20, 200, 600]), MakeSensibleMove),
            (Pick([10, 100]), DragBetweenSpots),
            (Pick([10, 40, 200]), PressAButton),
            (20, () => Gesture(AnyPoint(), AnyPoint())),
            (10, () => game.Send(Pick(Enum.GetValues<PointerAction>()), AnyPoint())),
            (5, () => game.Stage.Screen.Window = new Vector2(chance.Next(LargestWindowPixels), chance.Next(LargestWindowPixels))),
            (5, () => game.MoveCalendar(Pick(CalendarJumps) * (2 * chance.NextDouble() - 1))),
            (3, MinimiseForAWhile),
            (1, WalkAway),
            (Pick([0, 1]), () => game.Relaunch(Pick(CalendarJumps))),
        ];
        _deeds = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Deed, habit.Weight))];
    }

    private bool IsAtBoard => _game.Scene != 0 && _eyes.TopPopup is null && _eyes.AdvertClose is null;

    /// <summary>Gives the input for one frame, and returns the length of that frame in seconds.</summary>
    public float Act()
    {
        if (_agenda.TryDequeue(out var next))
        {
            next?.Invoke();
        }
        else
        {
            _isAway = false;
            Pick(_deeds)();
            Rest(Pick([0, LongestGestureFrames, LongestRestFrames]));
        }

        return _isAway || _chance.NextDouble() < ShareOfSlowFrames ? SlowFrameSeconds * _chance.NextSingle() : HeadlessGame.FrameSeconds;
    }

    private void MakeSensibleMove()
    {
        var isDealtBoard = IsAtBoard && _game.Scene != GamingView.GuidedScene;
        if (isDealtBoard && new Strategy().Choose(_eyes.Board()) is { } move) Gesture(move.From.Point, move.To.Point);
        else DragBetweenSpots();
    }

    private void DragBetweenSpots()
    {
        if (IsAtBoard && _eyes.LiveSpots.ToArray() is [_, ..] spots) Gesture(Pick(spots).Point, Pick(spots).Point);
        else PressAButton();
    }

    private void PressAButton()
    {
        if (_eyes.Buttons.ToArray() is not [_, ..] buttons) return;

        var point = _game.PointOf(Pick(buttons));
        for (var clicks = Pick([1, 1, 1, 2, 3]); clicks > 0; clicks--) Gesture(point, point);
    }

    /// <summary>A press, a move and a release: all in this frame, or spread over the next ones.</summary>
    private void Gesture(Vector2 from, Vector2 to)
    {
        PointerEvent[] events = [new(PointerAction.Press, from), new(PointerAction.Move, to), new(PointerAction.Release, to)];
        var isInstant = Pick([true, false]);
        foreach (var (action, point) in events)
        {
            if (isInstant)
            {
                _game.Send(action, point);
                continue;
            }

            _agenda.Enqueue(() => _game.Send(action, point));
            Rest(LongestGestureFrames / events.Length);
        }
    }

    private void MinimiseForAWhile()
    {
        _game.Minimise();
        Rest(LongestRestFrames);
        _agenda.Enqueue(_game.Restore);
    }

    /// <summary>Leaves the game alone, often for long enough to run out of time.</summary>
    private void WalkAway()
    {
        _isAway = true;
        Rest(LongestAbsenceFrames);
    }

    private void Rest(int mostFrames)
    {
        for (var frames = _chance.Next(mostFrames + 1); frames > 0; frames--) _agenda.Enqueue(null);
    }

    /// <summary>A point of the window, or a little outside it.</summary>
    private Vector2 AnyPoint() =>
        (new Vector2(_chance.NextSingle(), _chance.NextSingle()) * 1.2f - new Vector2(0.1f)) * _game.Stage.Screen.Window;

    private T Pick<T>(T[] choices) => choices[_chance.Next(choices.Length)];
}
