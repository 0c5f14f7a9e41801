/*
 * Follows hammer, rocket, replacement and freeze from their use to their effect. Tests lay out a
 * board, start the tool, and check the state midway and again at the end. Board text, drag lock
 * and burst change at different moments, so the waits belong to the flight times and have to move
 * with them.
 */
namespace Larder.Tests;

public sealed class HitTests
{
    [Fact]
    public void A_hammered_item_keeps_its_place_until_it_has_flown_to_the_middle_and_bursts_there()
    {
        using var game = HeadlessGame.OnBoard("AA. [BA]");
        var item = game.Find<Box>().First1Obj!;

        game.Level.Hammer();
        game.Wait(0.7f);
        Assert.Equal(("AA. [BA]", false), (game.Board, game.Level.isCanDrag));

        game.WaitUntil(() => game.Level.isCanDrag, seconds: 0.2f);
        // The crate has given up its A by the time dragging is allowed again, but the two on the
        // shelf keep their places in the text until they burst.
        Assert.Equal("AA. [B]", game.Board);
        var middle = game.Stage.Camera!.ViewportToWorld(0.5f, 0.5f) with { Z = -3 };
        AssertNear(middle, item.Position);

        game.WaitUntil(() => !item.Exists());
        Assert.Equal("... [B]", game.Board);
        // The burst stands 0.8 above the item's middle point and 2 nearer in depth, at Z = -5.
        AssertNear(middle + new Vector3(0, 0.8f, -2), game.Find<VFXAutoDestroy>().Object.Position);
    }

    /// <summary>
    /// The crate reads from the bottom up and shows its last letter. The hammer takes the lower A
    /// and leaves BA; the rocket takes the A on show and leaves AB.
    /// </summary>
    [Theory]
    [InlineData(false, "... [BA]", 0)]
    [InlineData(true, "... [AB]", 3)]
    public void In_a_crate_the_hammer_looks_beneath_the_item_on_show_first_and_the_rocket_last(bool isRocket, string after, int rockets)
    {
        using var game = HeadlessGame.OnBoard("AA. [ABA]");

        (isRocket ? Tool.Rocket : Tool.Hammer).Use();
        Assert.Equal(rockets, game.Stage.FindAll<Rocket>().Count());
        game.Wait(3);

        Assert.Equal(after, game.Board);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void From_any_side_a_rocket_flies_into_its_target_and_bursts_on_it_even_if_that_was_sliding(int seed)
    {
        using var game = HeadlessGame.OnBoard(".../A../AA B..", options: new HeadlessOptions { Seed = seed });
        // One frame starts the slide of the row behind into the empty front, so the target is
        // moving when the rocket is cast.
        game.Step();
        var target = game.Find<Boxes>().BoxList[0].First1Obj!;
        // Aims from the anchor, where the item will end up, and not from its present position.
        var middle = game.Find<Boxes>().BoxList[0].First1.Position + Vector3.UnitY * 0.8f;

        game.Level.CastMissle(target.Get<DragedItem>());
        game.Wait(Rocket.FlightSeconds - 0.02f);
        var rocket = game.Find<Rocket>();
        // Projects the rest of the flight: the remaining distance along the rocket's own up axis,
        // turned into world space, is where it will land.
        var landing = Vector2.Transform(Vector2.UnitY * rocket.Distance, rocket.Object.Matrix);
        AssertNear(middle, new Vector3(landing, middle.Z), tolerance: 0.15f);

        game.WaitUntil(() => !rocket.Exists(), seconds: 0.1f);
        AssertNear(middle, game.Find<VFXAutoDestroy>().Object.Position);
    }

    [Fact]
    public void A_replacement_for_a_sliding_item_stands_at_its_anchor_at_once_and_wobbles()
    {
        using var game = HeadlessGame.OnBoard(".../A.. BC./A../G [A]");
        // After a tenth of a second the A from the second row is still on its way, which is the
        // state under test.
        game.Wait(0.1f);

        game.Level.ReplaceFirst();
        game.Wait(0.1f);

        // The positions must be at rest while the scale is not, which separates the wobble from
        // leftover sliding.
        MoveTests.AssertEveryItemIsAtRest(game);
        Assert.NotEqual(Vector2.One, game.Level.boxes.BoxList[0].First1Obj!.Scale);
    }

    [Fact]
    public void The_last_items_win_the_level_only_once_their_rockets_have_landed()
    {
        using var game = HeadlessGame.OnBoard("AA. [A]");

        game.Level.Missle();
        // At this point the rockets are still at work, so the level must not count as won although
        // nothing else is left.
        game.Wait(2.5f);
        Assert.False(game.Level.isWin);

        game.WaitForPopup("Win", seconds: 1.3f);
    }

    [Fact]
    public void Each_freeze_frosts_the_screen_afresh()
    {
        using var game = HeadlessGame.OnBoard("AB.");
        var ice = game.Find<GamingView>().IceImage.Material!;
        game.Level.Freeze();
        game.Wait(2);

        game.Level.Freeze();
        // The second freeze must start again from no ice at once, without waiting for a frame.
        Assert.Equal(Frost.NoIce, ice.GetFloat(Frost.Power));

        // This is 16.5 seconds after the first freeze but 14.5 after the second, so the first
        // one's ending must not thaw the screen.
        game.Wait(14.5f);
        Assert.Equal(Frost.FullIce, ice.GetFloat(Frost.Power));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, tolerance);
}
