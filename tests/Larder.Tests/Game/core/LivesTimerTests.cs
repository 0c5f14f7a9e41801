/*
 * Checks how lives come back with time: one per 300 seconds up to five, whether the game is
 * closed, asleep or in play. The tests move the calendar or the game's own time and then read
 * lives and countdown as a pair. The scenes are bare, so nothing else changes the lives.
 */
namespace Larder.Tests;

public sealed class LivesTimerTests
{
    private static (int Lives, int Countdown) Timer => (DataManager.Heart, TimeManager.Instance!.second);

    /// <summary>
    /// 450 seconds give one life, and the 150 left over shorten the next countdown to 150. At five
    /// or more the countdown is 0, and a count above five is kept. 4,294,967,296 is 2 to the power
    /// 32, which would become 0 if cut to an int.
    /// </summary>
    [Theory]
    [InlineData(3, 450, 4, 150)]
    [InlineData(0, 299, 0, 1)]
    [InlineData(3, 7200, 5, 0)]
    [InlineData(9, 7200, 9, 0)]
    [InlineData(0, 4_294_967_296, 5, 0)]
    [InlineData(3, -700, 3, 300)]
    [InlineData(0, -1000, 0, 300)]
    public void Time_away_earns_lives_and_a_clock_set_back_neither_takes_nor_gives(
        int lives, long secondsAway, int livesAfter, int countdown)
    {
        using var game = Bare.Launch(new HeadlessOptions { Lives = lives });

        game.Relaunch(TimeSpan.FromSeconds(secondsAway));
        game.Step();

        Assert.Equal((livesAfter, countdown), Timer);
    }

    /// <summary>
    /// The calendar jumps while the game stays loaded: 1000 seconds give three lives, and the last
    /// 100 leave 200 to go. A null countdown is left unchecked.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, 5, null)]
    [InlineData(1, 1000, 4, 200)]
    [InlineData(3, 450, 4, 150)]
    [InlineData(0, 299, 0, 1)]
    [InlineData(9, 3600, 9, null)]
    public void Time_minimised_or_asleep_earns_lives_as_time_closed_does(int lives, int secondsAway, int livesAfter, int? countdown)
    {
        using var game = Bare.Launch(new HeadlessOptions { Lives = lives });
        game.Step();

        game.MoveCalendar(TimeSpan.FromSeconds(secondsAway));
        game.Wait(0.1f);

        Assert.Equal(livesAfter, DataManager.Heart);
        if (countdown is not null) Assert.Equal(countdown, Timer.Countdown);
    }

    [Fact]
    public void Play_earns_one_life_a_period_and_the_count_goes_on_after_a_relaunch()
    {
        using var game = Bare.Launch(new HeadlessOptions { Lives = 1 });

        game.Step(299);
        Assert.Equal((1, 1), Timer);
        game.Step(1);
        Assert.Equal((2, 300), Timer);
        // The third life comes after 600 seconds of play; the 100 seconds away then count towards
        // the fourth.
        game.Step(300);
        game.Relaunch(TimeSpan.FromSeconds(100));
        game.Step();
        Assert.Equal((3, 200), Timer);
        Assert.Contains("Second:100", game.Log.Lines);
    }

    [Fact]
    public void The_end_of_summer_time_during_play_costs_one_period_at_most()
    {
        using var game = Bare.Launch(new HeadlessOptions { Lives = 3 });

        // The local clock drops back an hour. Waiting for it to catch up would cost 3600 / 300 =
        // 12 periods.
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Winter", TimeSpan.FromHours(-1), null, null));
        game.Step();
        Assert.Equal((3, 300), Timer);
        game.Step(300);
        Assert.Equal(4, DataManager.Heart);
    }

    /// <summary>
    /// Ten minutes at five are worth two periods, yet only one life returns. The next needs a full
    /// new period, already a second old at the check.
    /// </summary>
    [Fact]
    public void After_a_long_spell_at_five_the_first_life_spent_comes_straight_back()
    {
        using var game = Bare.Launch();
        game.Step(600);

        DataManager.Heart -= 2;
        game.Wait(1.5f);

        Assert.Equal((4, 299), Timer);
    }

    /// <summary>
    /// Each scene load builds another TimeManager, but only one may remain and the music must not
    /// start again.
    /// </summary>
    [Fact]
    public void The_music_starts_once_however_often_the_scene_is_loaded()
    {
        using var game = Bare.Launch();

        game.ReloadScene();
        game.Step();

        Assert.Equal(["bgm1"], game.Recorded.Sounds);
        Assert.Single(game.Stage.FindAll<TimeManager>());
    }
}
