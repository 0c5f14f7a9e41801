/*
 * Checks that a SerializedSingleton keeps its first copy through a scene reload, drops a second
 * one, and stays registered when one of its awake hooks fails. Lone notes each point it reaches in
 * Story, so the tests can read from that text which hooks ran and how far they got.
 */
using Misc;

namespace Larder.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessGame _game = Bare.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_copy_outlives_the_scene_and_a_second_goes_at_once_without_its_hooks()
    {
        var first = Create(new Lone());
        _game.ReloadScene();
        var second = Create(new Lone());

        Assert.Same(first, Lone.Instance);
        Assert.Equal((true, "hook async "), (first.Exists(), first.Story));
        Assert.Equal((false, ""), (second.Exists(), second.Story));
    }

    /// <summary>
    /// Reach writes its word before it throws, so the story ends with the point that failed: a
    /// failure at "hook" leaves "hook " and the async hook is not entered.
    /// </summary>
    [Theory]
    [InlineData("hook", "hook ")]
    [InlineData("async", "hook async ")]
    [InlineData("later", "hook async later ")]
    public void A_failing_hook_is_logged_and_the_copy_stays_registered(string failsAt, string story)
    {
        _game.Log.ExpectError($"broke at {failsAt}");
        var lone = Create(new Lone(failsAt));
        // Outlasts the one-second pause in AwakeHookAsync, without which "later" would not be
        // reached.
        _game.Wait(2);

        Assert.Single(_game.Log.Errors);
        Assert.Equal(story, lone.Story);
        Assert.Same(lone, Lone.Instance);
    }

    private Lone Create(Lone lone)
    {
        _game.Stage.Build(() => _game.Stage.World.AddChild("Lone").Add(lone));
        return lone;
    }

    private sealed class Lone(string? failsAt = null) : SerializedSingleton<Lone>
    {
        public string Story { get; private set; } = "";

        protected override void AwakeHook() => Reach("hook");

        protected override async Task AwakeHookAsync()
        {
            Reach("async");
            await Wait(1);
            Reach("later");
        }

        private void Reach(string point)
        {
            Story += point + " ";
            if (point == failsAt) throw new InvalidOperationException($"broke at {point}");
        }
    }
}
