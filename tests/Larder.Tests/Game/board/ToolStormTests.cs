/*
 * Throws random tools, presses and releases at random levels and checks the board after every
 * frame. One game lives through all the deals, so anything a level leaves behind can upset the
 * next. Odd deals are given time to settle and then checked for input and stray items; even ones
 * are cut off by the next load.
 */
namespace Larder.Tests;

public sealed class ToolStormTests
{
    private const int Deals = 40;
    private const int FramesADeal = 500;

    [Fact]
    public void Whatever_tools_and_drags_come_however_fast_kinds_stay_in_threes_and_input_comes_back()
    {
        // The fixed seed repeats the same sequence on each run.
        var chance = new Random(7);
        using var game = HeadlessGame.AtLevel(6);
        for (var deal = 0; deal < Deals; deal++)
        {
            game.Stage.Scenes.Load(chance.Next(6, LevelLibrary.Last + 1));
            game.Step();
            var watch = new Watch(game);
            for (var frame = 0; frame < FramesADeal; frame++)
            {
                Meddle(game, chance);
                game.Step();
                watch.Check();
            }

            // Every other level is left in the middle of whatever is going on.
            if (deal % 2 == 0) continue;

            game.Wait(3.5f);
            Assert.True(game.Level.isCanDrag && Box.isCheck);
            // An item in the container but on no list is a leftover, and a listed one outside it
            // is lost.
            Assert.Equal(Listed(game.Level.boxes).ToHashSet(), game.Level.ItemContainer.Children.ToHashSet());
        }
    }

    private static IEnumerable<SceneObject> Listed(Boxes board) => board.BoxList.SelectMany(box => box.FirstList.Concat(box.SecondList))
        .Concat(board.ExtraItemBoxList.Where(crate => crate.ExtraItemList.Count > 0).Select(crate => crate.CurrentObject!));

    private static void Meddle(HeadlessGame game, Random chance)
    {
        var board = game.Level.boxes;
        var zone = game.Zone(chance.Next(3 * board.BoxList.Count + board.ExtraItemBoxList.Count));
        // Presses take 62 rolls of 250 and releases 60, so nearly half the frames pass
        // undisturbed. Rolls between the last tool and 7 force input on, which lets drags overlap
        // a working tool.
        var roll = chance.Next(250);
        if (roll < Tool.All.Count) Tool.All[roll].Use();
        else if (roll < 8) game.Level.isCanDrag = true;
        else if (roll < 70) game.Send(PointerAction.Press, zone);
        else if (roll < 130) game.Send(PointerAction.Release, zone);
    }
}
