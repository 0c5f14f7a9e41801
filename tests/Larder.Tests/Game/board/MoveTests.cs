/*
 * Plays single moves on small sketched boards and compares the sketch that results. A group of
 * three characters is a shelf, a slash sets off the rows behind it, and brackets hold a crate
 * whose last letter is on show. Zones count three to a shelf from the left and then one to a
 * crate, so in "AA. B.. [A]" the crate is zone 6. The tests advance the game by steps or waits
 * before they look, because slides, returns and clears take time. The check for items at rest is
 * shared with the tool tests.
 */
namespace Larder.Tests;

public sealed class MoveTests
{
    /// <summary>
    /// An item released at this point finds no slot and has to return to its own.
    /// </summary>
    private static readonly Vector2 Wall = new(270, 140);

    [Theory]
    [InlineData("AB. C..", 0, 4, ".B. CA.")] // a free slot
    [InlineData("AB. CD.", 0, 3, ".B. CDA")] // anywhere on a shelf with one free slot
    [InlineData("AB. C..", 0, 3, "AB. C..")] // a taken slot, with two free beside it
    [InlineData("AB. CDE", 0, 4, "AB. CDE")] // a full shelf
    [InlineData("AB. C..", 0, 1, ".BA C..")] // its own shelf
    [InlineData("AB. C..", 2, 4, "AB. C..")] // nothing picked
    [InlineData("A.. [BC]", 0, 3, "A.. [BC]")] // a crate takes nothing
    [InlineData("A.. [BC]", 3, 1, "AC. [B]")]
    [InlineData("A../.BC D..", 0, 4, ".BC DA.")] // the back row follows
    [InlineData("AB. AA./C..", 0, 3, ".B. C..")] // a triple clears
    public void A_drop_lands_or_goes_back_however_fast_it_is(string before, int from, int to, string after)
    {
        // Each speed gets a fresh board, because the first move would change the start of the
        // second.
        foreach (var frames in new[] { 0, 10 })
        {
            using var game = HeadlessGame.OnBoard(before);

            game.Move(from, to, frames);
            game.Wait(1);

            Assert.Equal(after, game.Board);
            AssertEveryItemIsAtRest(game);
        }
    }

    /// <summary>
    /// Right after the drop the container still holds four items (three A and one B) and no star is
    /// paid. A second later only B is left and the triple has paid 3.
    /// </summary>
    [Fact]
    public void A_clear_counts_as_a_combo_when_its_items_have_gone_and_an_emptied_crate_hides()
    {
        using var game = HeadlessGame.OnBoard("AA. B.. [A]");

        game.Move(6, 2);
        Assert.Equal((0, 4), (game.Level.star, game.Level.ItemContainer.Children.Count));
        game.Wait(1);

        Assert.Equal((3, 1), (game.Level.star, game.Level.ItemContainer.Children.Count));
        var effects = game.Recorded.Sounds.Select(sound => sound.Split('/')[^1]).Where(sound => sound != "bgm1");
        Assert.Equal(["up", "down", "combo_02_01"], effects);
        Assert.False(game.Find<ExtraItemBox>().Object.Active);
    }

    /// <summary>
    /// Ranges of 0 and 100 take the chance out of the draw. A moves up into the empty front row,
    /// and the new back row draws from the five in reserve: with 0 and 100 it takes two and leaves
    /// three.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1)]
    [InlineData(0, 100, 2)]
    [InlineData(0, 0, 3)]
    public void The_ranges_decide_how_many_items_a_back_row_draws(int oneRange, int twoRange, int drawn)
    {
        using var game = HeadlessGame.OnBoard(".../A../BCDEF");
        (game.Level.oneRange, game.Level.twoRange) = (oneRange, twoRange);

        game.Step();

        Assert.Equal((drawn, 5 - drawn), (game.Find<Box>().SecondList.Count, game.Find<Box>().ThiredList.Count));
    }

    /// <summary>
    /// The item hangs over a free slot when the drag is broken off. The release that follows would
    /// land it there if the drag were still alive.
    /// </summary>
    [Theory]
    [InlineData("input goes off")]
    [InlineData("time runs out")]
    [InlineData("focus is lost")]
    public void A_dragged_item_goes_back_when(string what)
    {
        using var game = HeadlessGame.OnBoard("AB. C..");
        game.Carry(0, game.Zone(4));

        if (what == "input goes off") game.Level.isCanDrag = false;
        else if (what == "time runs out") game.Level.time = 0;
        else game.Send(PointerAction.Cancel, default);
        game.Step();

        AssertEveryItemIsAtRest(game);
        game.Send(PointerAction.Release, game.Zone(4));
        game.Step();
        Assert.Equal("AB. C..", game.Board);
    }

    [Fact]
    public void An_item_picked_during_its_slide_stays_with_the_pointer_and_then_rests_in_its_slot()
    {
        // The front row starts empty, so A is still sliding up from the back when it is picked
        // after 0.1 seconds.
        using var game = HeadlessGame.OnBoard(".../A.. B..");
        game.Wait(0.1f);

        game.Carry(0, Wall);
        var held = game.Level.selectedItem!.Object.Position;
        // A slide still running would pull the item away from the pointer during this wait.
        game.Wait(0.2f);
        Assert.Equal(held, game.Level.selectedItem.Object.Position);

        game.Send(PointerAction.Release, Wall);
        game.Step();
        AssertEveryItemIsAtRest(game);
    }

    /// <summary>
    /// The triple is there from the start, so A is picked while its clear is pending. It must
    /// vanish with the others and not land in zone 4, where it is released.
    /// </summary>
    [Fact]
    public void A_clear_that_takes_the_dragged_item_ends_the_drag()
    {
        using var game = HeadlessGame.OnBoard("AAA B..");

        game.Carry(0, game.Zone(4));
        game.Send(PointerAction.Release, game.Zone(4));
        game.Wait(1);

        Assert.Equal("... B..", game.Board);
    }

    [Fact]
    public void A_press_on_a_popup_never_reaches_the_board()
    {
        using var game = HeadlessGame.OnBoard("AB. C..");
        game.Press<GamingView>(hud => hud.HammerButton);
        game.WaitForPopup("GetItem");

        // This same move lands on a board without a popup.
        game.Move(0, 4);

        Assert.Equal("AB. C..", game.Board);
    }

    [Fact]
    public void A_grid_cell_flips_for_a_press_inside_it_and_consumes_that_press()
    {
        var cell = new Rect(Vector2.Zero, new Vector2(10));
        var changed = false;
        PointerEvent? outside = new(PointerAction.Press, new Vector2(11)), inside = new(PointerAction.Press, new Vector2(5));

        Assert.False(GameManager.DrawColoredEnumElement(cell, false, ref outside, ref changed) || changed);
        Assert.True(GameManager.DrawColoredEnumElement(cell, false, ref inside, ref changed) && changed);
        // The cell is passed as false again, so only a press left over from the call before could
        // flip it. The changed flag is still true from that call and is left out.
        Assert.False(GameManager.DrawColoredEnumElement(cell, false, ref inside, ref changed));
    }

    /// <summary>
    /// Checks the front and back rows of the shelves, not the crates. Empty slots are skipped, and
    /// the tolerance allows for rounding.
    /// </summary>
    internal static void AssertEveryItemIsAtRest(HeadlessGame game)
    {
        Assert.Null(game.Level.selectedItem);
        foreach (var row in game.Level.boxes.BoxList.SelectMany(box => new[] { box.Front, box.Back }))
        {
            for (var slot = 0; slot < Row.Length; slot++)
            {
                if (row[slot] is { } item) Assert.InRange(Vector3.Distance(item.Position, row.Anchors[slot].Position), 0, 0.001f);
            }
        }
    }
}
