/*
 * Starts the game with every integer of the progress store at an extreme, enters a level, collects
 * a win and returns to the menu. The counters are found by reflection, so a new one is covered
 * without a change here.
 */
namespace Larder.Tests;

public sealed class ExtremeProgressTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    public void A_level_can_be_started_and_collected_and_no_counter_wraps_round(int extreme)
    {
        var counters = typeof(DataManager).GetProperties().Where(value => value.PropertyType == typeof(int)).ToList();
        var options = counters.Aggregate(new HeadlessOptions(), (prepared, counter) => prepared.With(counter.Name, extreme));
        using var game = HeadlessGame.AtMenu(options);
        game.Press<MainView>(menu => menu.StartButton);
        game.Wait(1);
        Assert.NotEqual(MainScene.Index, game.Scene);

        game.Stage.Popups.Show("Win");
        game.WaitForPopup("Win");
        game.Press<WinPopup>(popup => popup.HomeButton);
        game.WaitForMenu();

        Assert.All(counters, counter =>
        {
            // Subtracting as long keeps the check itself from wrapping: a counter that went from
            // the largest int to the smallest shows as a large loss. Heart may gain any amount,
            // since lives refill from far below zero.
            var gain = (int)counter.GetValue(null)! - (long)extreme;
            Assert.InRange(gain, 0, counter.Name == "Heart" ? long.MaxValue : 500);
        });
    }
}
