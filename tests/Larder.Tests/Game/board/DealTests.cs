/*
 * Checks the dealing of levels: library levels over several seeds, a made-up level with one shelf,
 * and the first level with its fixed hints. The first test reads the fresh deal straight from the
 * shelf and crate lists without running a frame. The other two go on playing until the Win popup,
 * and so also cover the way from a deal to its end.
 */
namespace Larder.Tests;

public sealed class DealTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    [InlineData(LevelLibrary.Last)]
    public void A_deal_hands_out_every_triple_and_leaves_the_blanks_and_the_time(int scene)
    {
        // Several seeds are tried because the rules must hold for any deal, not for one lucky
        // order.
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = new HeadlessGame(new HeadlessOptions { Scene = scene, Seed = seed });
            var (data, shelves, crates) = (game.Run.Levels[scene], game.Level.boxes.BoxList, game.Level.boxes.ExtraItemBoxList);

            // The first two rows hold created items, which already carry the copy's name. The
            // third row and the crates still hold templates, so CopyName supplies the name that a
            // copy would get.
            var live = shelves.SelectMany(box => box.FirstList.Concat(box.SecondList)).Select(item => item.Name);
            var waiting = shelves.SelectMany(box => box.ThiredList).Concat(crates.SelectMany(crate => crate.ExtraItemList));
            // Sorting both sides compares them as bags: each triple must appear as three items,
            // wherever they were dealt.
            Assert.Equal(
                data.Triples.SelectMany(kind => Enumerable.Repeat($"{kind}(Clone)", 3)).Order(),
                live.Concat(waiting.Select(template => template.CopyName)).Order());
            Assert.Equal(data.Time, game.Level.time);
            // Blanks are counted in the front rows alone, as three places less the items there.
            Assert.Equal(data.BlankCount, shelves.Sum(box => 3 - box.FirstList.Count));
            Assert.InRange(shelves.Max(box => box.FirstList.Count) - shelves.Min(box => box.FirstList.Count), 0, 2);
            // Whole division counts complete triples: five of a kind in front make one.
            var triplesInFront = shelves.SelectMany(box => box.FirstList).CountBy(item => item.Name).Sum(kind => kind.Value / 3);
            // The 99 is just a ceiling out of reach; the rule is the lower bound.
            Assert.InRange(triplesInFront, data.StartRightCount, 99);
            Assert.All(crates, crate => Assert.Equal(data.ExtraItemCount, crate.ExtraItemList.Count));
        }
    }

    [Fact]
    public void A_dealt_triple_waits_for_the_first_frame_and_then_clears()
    {
        // One shelf and one kind without blanks force the three pears side by side, a triple from
        // the start.
        var oneShelf = new LevelData
        {
            Time = 60,
            StartRightCount = 1,
            Theme = ["pear"],
            CustomCellDrawingL = new[,] { { true } },
            CustomCellDrawingR = new bool[1, 1],
            ExtraItemDrawing = new bool[1, 1],
        };
        // BuildScene is replaced so that the scene is built from the level above instead of a
        // file.
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Scene = 7,
            Customize = run => run with { BuildScene = (stage, _) => LevelScene.Build(stage, oneShelf) },
        });
        Assert.Equal(3, game.Find<Box>().FirstList.Count);

        game.WaitForPopup("Win");

        Assert.Equal((3, 1), (game.Level.star, DataManager.Count));
    }

    [Fact]
    public void The_first_level_takes_only_the_hinted_moves_and_is_won_by_them()
    {
        using var game = HeadlessGame.AtLevel(1);
        Assert.False(game.Find<GamingView>().HammerButton.Object.IsShown);

        // These are the hinted moves in order, as pairs of from and to; each depends on the board
        // left by the one before.
        foreach (var (from, to) in new[] { (8, 0), (6, 3), (7, 10), (12, 7), (12, 8) })
        {
            var (board, step) = (game.Board, GuideManager.instance.count);
            // Tries a drop on the item's own zone, the hint reversed, another start and another
            // target. None can match a hint, since no hint starts at zone 1 or ends at zone 9.
            foreach (var (strayFrom, strayTo) in new[] { (from, from), (to, from), (1, to), (from, 9) }) game.Move(strayFrom, strayTo);
            Assert.Equal((board, step), (game.Board, GuideManager.instance.count));

            game.Move(from, to);
            // Gives the move and a clear that follows it time to finish before the next snapshot.
            game.Wait(1);
        }

        game.WaitForPopup("Win");
        game.Press<WinPopup>(popup => popup.GoldButton);
        Assert.Equal((2, 2, 30), (game.Scene, DataManager.Level, DataManager.Gold));
    }
}
