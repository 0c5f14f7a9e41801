/*
 * Runs random sessions from seeds and checks that they reach the main screens, repeat exactly, and
 * that the watch reports a game broken on purpose.
 */
namespace Larder.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_crosses_the_screens_and_breaks_no_rule()
    {
        // The screens of eight sessions are pooled, so no single seed has to visit them all.
        var screens = Enumerable.Range(1, 8).SelectMany(seed => SoakSession.Run(seed, frames: 4000).Keys).ToHashSet();

        Assert.Superset(new HashSet<string> { "Loading", "Main Menu", "Board", "Setting", "Advert", "Win" }, screens);
    }

    [Fact]
    public void A_seed_replays_its_session() =>
        Assert.Equal(SoakSession.Run(seed: 9, frames: 3000), SoakSession.Run(seed: 9, frames: 3000));

    [Theory]
    [InlineData("-1 coins")]
    [InlineData("multiple of three")]
    [InlineData("no way to go on")]
    public void The_watch_notices_a_broken_game(string complaint)
    {
        using var game = HeadlessGame.AtLevel(12);
        var watch = new Watch(game);
        // Passes on the healthy game, so a later complaint comes from the damage done below.
        watch.Check();

        if (complaint == "-1 coins") DataManager.Gold = -1;
        else if (complaint == "multiple of three") GameManager.instance.boxes.ExtraItemBoxList[0].ExtraItemList.RemoveAt(0);
        else GameManager.instance.isCanDrag = false;

        var failure = Assert.Throws<PlaytestException>(() => game.WaitUntil(() =>
        {
            watch.Check();
            // Never satisfied, so the wait goes on until an exception ends it.
            return false;
        }));
        Assert.Contains(complaint, failure.Message);
    }
}
