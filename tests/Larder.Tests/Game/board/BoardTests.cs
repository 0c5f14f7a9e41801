/*
 * Tests parts of the board on small written layouts: measuring, drop zones, rebuilding, crates,
 * the guide's hand, logging and allocation. In a layout each group is a shelf of three places, a
 * dot is an empty place, a slash leads to the row behind, and brackets hold a crate whose last
 * letter is on show. Zones are numbered in that order, three to a shelf and one to a crate, and
 * Move, Drag and Zone use those numbers.
 */
using Serilog.Events;

namespace Larder.Tests;

public sealed class BoardTests
{
    [Fact]
    public void An_object_is_measured_by_the_deepest_picture_under_its_first_child_and_never_by_its_own()
    {
        using var game = HeadlessGame.OnBoard("AB.");
        var top = AddPicture(game.Stage.World, height: 1000);
        Assert.Equal(0, game.Level.FindHeight(top));

        // Builds a chain of 800 and, beneath it, 600. It must be added before the 400 picture,
        // since the first child decides. The 600 gives the expected 3; at the same scale 1000, 800
        // and 400 would give 5, 4 and 2.
        AddPicture(AddPicture(top, height: 800), height: 600);
        AddPicture(top, height: 400);

        Assert.Equal(3, game.Level.FindHeight(top));
    }

    [Fact]
    public void A_zone_with_no_shelf_has_no_slot_and_a_shelf_knows_no_foreign_zone()
    {
        using var game = HeadlessGame.OnBoard("AB. [C]");
        var (shelf, crateZone) = (game.Find<Box>(), game.Find<Container>());
        var foreign = crateZone.Object.Get<Collider>();

        // A miss has two forms: a container without a shelf answers index 4, and a shelf asked
        // about a foreign collider answers 0, both with null for the slot.
        Assert.Equal((null, 4), (crateZone.Check(), crateZone.CheckIndex()));
        Assert.Equal((null, 0), (shelf.CheckCollider(foreign), shelf.CheckIndex(foreign)));
    }

    [Fact]
    public void Building_the_board_removes_the_board_and_the_items_that_were_there_and_none_of_its_own()
    {
        using var game = HeadlessGame.OnBoard("AB. C..");
        // The children are copied into a list because SpawnBox changes the collection.
        var (oldBoard, oldItems) = (game.Level.boxes, game.Level.ItemContainer.Children.ToList());

        game.Level.SpawnBox();
        var dealt = game.Level.ItemContainer.Children.Except(oldItems).ToList();
        // Existence is checked after a frame, which gives the removal of the old objects time to
        // take effect.
        game.Step();

        Assert.False(oldBoard.Exists());
        Assert.DoesNotContain(oldItems, item => item.Exists());
        Assert.NotEmpty(dealt);
        Assert.All(dealt, item => Assert.True(item.Exists()));
    }

    [Fact]
    public void A_crates_pips_and_count_follow_its_stack_also_when_a_tool_takes_from_beneath()
    {
        using var game = HeadlessGame.OnBoard("AA. ... [BACD]");
        var crate = game.Find<ExtraItemBox>();

        // Zone 6 is the crate, whose D goes to the empty shelf and leaves three. The hammer then
        // takes the A from beneath the C, which leaves two.
        game.Move(6, 3);
        Assert.Equal((3, "3"), (crate.prgList.Count(pip => pip.Active), crate.prgText.Text));

        game.Level.Hammer();
        game.Step();
        Assert.Equal((2, "2"), (crate.prgList.Count(pip => pip.Active), crate.prgText.Text));
    }

    /// <summary>
    /// The border between the first two zones lies between -0.58 and -0.56 from the shelf's middle.
    /// The other rows try points close to the left and right ends, above and below the middle.
    /// </summary>
    [Theory]
    [InlineData(-1.7f, -1, 3)]
    [InlineData(-0.58f, 1, 3)]
    [InlineData(-0.56f, 0, 4)]
    [InlineData(1.7f, 1, 5)]
    public void The_zones_cover_a_shelf_to_its_corners(float x, float y, int zone)
    {
        using var game = HeadlessGame.OnBoard("AB. ...");
        var shelf = game.Level.boxes.BoxList[1];

        game.Drag(game.Zone(0), game.Stage.Camera!.WorldToScreen(shelf.Object.Position + new Vector3(x, y, 0)));

        // Zones count across the whole board, so the first shelf's places are subtracted: zone 3
        // is place 0 of the second shelf.
        Assert.NotNull(shelf.Front[zone - Row.Length]);
    }

    [Fact]
    public void The_guides_hand_slides_between_the_only_two_active_zones_over_and_over()
    {
        using var game = HeadlessGame.AtLevel(1);
        var guide = GuideManager.instance;
        // Makes the first hinted move, after which the guide shows the next one, from zone 6 to
        // zone 3.
        game.Move(8, 0);
        Assert.Equal([3, 6], guide.ColliderList.Index().Where(zone => zone.Item.Active).Select(zone => zone.Index));

        // The seconds add up: the hand starts at zone 6, is near zone 3 after 1.95 seconds, and
        // 0.07 seconds later is back at zone 6 for the next round.
        foreach (var (seconds, zone) in new[] { (0, 6), (1.95f, 3), (0.07f, 6) })
        {
            game.Wait(seconds);
            var fromZone = guide.spriteRenderer.Object.Position - guide.ColliderList[zone].Position;
            // Depth is left out, because the hand need not lie in the plane of the zones.
            Assert.InRange(fromZone.AsVector2().Length(), 0, 0.5f);
        }
    }

    [Theory]
    [InlineData(LogEventLevel.Information, "")]
    [InlineData(LogEventLevel.Debug, "apple(Clone) apple 1:1 2:1 3:1 1:apple(Clone) 3:apple 2:apple(Clone)")]
    public void The_boards_chatter_is_logged_only_on_request(LogEventLevel level, string lines)
    {
        var options = new HeadlessOptions { Settings = new() { Log = new() { Level = level } } };
        using var game = HeadlessGame.OnBoard("A../A../A", options: options);
        // Drops the lines written while the board was built, so that only the hammer's remain.
        game.Log.Clear();

        game.Level.Hammer();

        Assert.Equal(lines, string.Join(' ', game.Log.Lines));
    }

    [Fact]
    public void Frames_at_rest_and_in_a_drag_allocate_nothing()
    {
        using var game = HeadlessGame.OnBoard("AB./C../D ... ABC [AB]");
        var (pointer, here, there) = (game.Stage.Pointer, game.Zone(3), game.Zone(7));
        // Lets the opening movements finish, so that the frames measured are really at rest.
        game.Wait(2);
        Assert.Equal(0, AllocatedInFrames(game, _ => { }));

        // Picks the item up without letting go, which keeps the drag alive for the measurement
        // below.
        game.Carry(0, here);

        // The pointer changes zone in each frame, so the frames have a real move to handle. The
        // positions were worked out beforehand, outside the count.
        Assert.Equal(0, AllocatedInFrames(game, frame => pointer.Send(PointerAction.Move, frame % 2 == 0 ? here : there)));
    }

    // The least of a few rounds, because the first also pays for warming up.
    private static long AllocatedInFrames(HeadlessGame game, Action<int> beforeFrame) => Enumerable.Range(0, 3).Min(_ =>
    {
        // Counts the current thread alone, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            beforeFrame(frame);
            game.Run.Step(HeadlessGame.FrameSeconds);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>
    /// Makes a square picture and returns its object, so that calls can be nested to build a chain.
    /// </summary>
    private static SceneObject AddPicture(SceneObject parent, float height) =>
        parent.AddSprite("ui/white", size: new Vector2(height)).Object;
}
