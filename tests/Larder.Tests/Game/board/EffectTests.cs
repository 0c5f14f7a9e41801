/*
 * Covers the effects held by AssetManager: the holder's life across scenes, bursts that remove
 * themselves, and a scale feedback that another object follows. Tests copy a template into the
 * stage's world, run frames, and look at existence or scale. The waits are matched to the length
 * of the effects, so a change of duration may need new numbers here.
 */
namespace Larder.Tests;

public sealed class EffectTests
{
    [Fact]
    public void The_first_holder_and_its_flag_outlast_a_second_visit_to_the_menu()
    {
        using var game = new HeadlessGame();
        var first = AssetManager.Instance;
        Assert.True(AssetManager.isFirstStart);

        game.WaitForMenu();
        game.ReloadScene();

        Assert.Same(first, Assert.Single(game.Stage.FindAll<AssetManager>()));
        Assert.Same(first, AssetManager.Instance);
        Assert.False(AssetManager.isFirstStart);
    }

    [Fact]
    public void Bursts_play_and_remove_themselves_and_one_that_never_played_goes_in_its_first_frame()
    {
        using var game = new HeadlessGame();
        Template[] templates = [AssetManager.Instance.starVfx, AssetManager.Instance.explode];
        var bursts = Array.ConvertAll(templates, template => template.Create(game.Stage.World));
        // This copy gets its own VFXAutoDestroy and is never played, so it must go in the first
        // frame instead of staying for good.
        var idle = AssetManager.Instance.leftFire.Create(game.Stage.World).Add(new VFXAutoDestroy());
        idle.Object.Active = true;

        game.Step();
        Assert.False(idle.Exists());
        game.Wait(0.3f);
        Assert.All(bursts, burst => Assert.True(burst.Exists()));
        // Together with the earlier waits this is a little over 0.8 seconds, by which time both
        // bursts must have ended.
        game.Wait(0.5f);
        Assert.All(bursts, burst => Assert.False(burst.Exists()));
    }

    [Fact]
    public void A_follower_swells_with_the_feedback_and_comes_to_rest_even_if_it_is_played_again_half_way()
    {
        using var game = new HeadlessGame();
        var feedback = AssetManager.Instance.scaleFeel.Create(game.Stage.World).Get<FeedbackPlayer>();
        var item = game.Stage.World.AddChild("item").Add(new ScaleFollower { Target = feedback.Object }).Object;

        // The second play starts at 70 percent of the first, so a scale wrongly taken as the new
        // resting size would show at the end.
        for (var plays = 0; plays < 2; plays++)
        {
            feedback.Play();
            game.Wait(feedback.TotalDuration * 0.7f);
            Assert.True(item.Scale.X > 1.2f);
        }

        // The second play has already run for 0.7 of its length; another half makes 1.2, safely
        // past its end.
        game.Wait(feedback.TotalDuration / 2);
        Assert.Equal(Vector2.One, item.Scale);
    }
}
