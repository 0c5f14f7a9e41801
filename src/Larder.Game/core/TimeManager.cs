/*
 * Turns passing clock time into lives, one for every 300 seconds, until there are five. OnStart
 * credits the time since the saved reference, and OnFrame then follows the wait for as long as
 * lives are short. Both measure from lastTime in the shared save record, not from the field of
 * that name here, and CountFrom saves the record when that reference moves.
 */
namespace Larder.Game;

/// <summary>Gives lives back as the calendar moves on, also while the game is closed or asleep, and starts the music.</summary>
public sealed class TimeManager : Component
{
    public const int FullLives = 5;
    public const int SecondsPerLife = 300;

    public static TimeManager? Instance;

    public DateTime currentTime;
    public DateTime lastTime;
    public bool isCount;

    /// <summary>Seconds until the next life.</summary>
    public int second;

    public Playback? sController;

    private DateTime now;

    private static GameData Record => GameDataManager.Instance.gameData;

    protected override void OnCreate() => Instance = FirstCopy.Keep(Instance, this);

    protected override void OnStart()
    {
        sController ??= Stage.Sounds.Play(Sounds.Music, "bgm1");
        now = GameRun.Current.Now;
        if (Record.lastTime == 0)
        {
            DataManager.Heart = Math.Max(DataManager.Heart, FullLives);
            CountFrom(now);
        }

        FollowClockSetBack(now);
        isCount = DataManager.Heart < FullLives;
        if (isCount) CreditTimeAway(now);
    }

    protected override void OnFrame()
    {
        // The previous answer is read before it is overwritten, because it tells a wait already
        // running from one that starts to count in this frame.
        var wasCounting = isCount;
        isCount = DataManager.Heart < FullLives;
        if (!isCount) return;

        var time = GameRun.Current.Now;
        FollowClockSetBack(time);
        var waited = SecondsWaitedAt(time);

        // A count overshoots only if no frames ran. A long wait that began at full lives is worth a single one.
        if (wasCounting && waited > SecondsPerLife) CreditTimeAway(time);
        else if (waited >= (long)SecondsPerLife - Record.runTime)
        {
            // Cleared before CountFrom, so that its save holds the spent cut and the new reference
            // together.
            Record.runTime = 0;
            DataManager.Heart++;
            CountFrom(time);
        }

        second = SecondsPerLife.Plus(-(waited % SecondsPerLife) - Record.runTime);
    }

    private static long SecondsWaitedAt(DateTime time) => (time.Ticks - Record.lastTime) / TimeSpan.TicksPerSecond;

    private static void FollowClockSetBack(DateTime time)
    {
        // A reference in the future would make the wait negative, so the wait begins again at the
        // present.
        if (Record.lastTime > time.Ticks) CountFrom(time);
    }

    private static void CountFrom(DateTime reference)
    {
        Record.lastTime = reference.Ticks;
        GameDataManager.Instance.SaveGameData();
    }

    private void CreditTimeAway(DateTime time)
    {
        var elapsed = SecondsWaitedAt(time);
        Stage.Log.Information("Second:{Elapsed}", elapsed);
        var lives = DataManager.Heart.Plus(elapsed / SecondsPerLife);
        DataManager.Heart = lives is < 0 or > FullLives ? FullLives : lives;

        // The part of a wait already served is kept. With 2 lives and 700 seconds away, 700 / 300
        // adds 2 lives, and the reference is set 100 seconds back, which leaves 200 to wait.
        var reference = time.AddSeconds(-(elapsed % SecondsPerLife));
        Stage.Log.Information("{Date:G}", reference.Date);
        Record.runTime = 0;
        CountFrom(reference);
    }
}
