/*
 * Tests a stage on its own, with an empty atlas and no game. The class serves as the stage's log
 * sink and audio output, and button clicks, component calls and logged exceptions go into one
 * list, _story. Tests compare that list, so they check the order of things as well as whether they
 * happened. Time moves only through Step, and Click sends a press and a release before it steps.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Larder.Tests;

public sealed class StageTests : ILogEventSink, IAudioOutput
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _story = [];
    private readonly Stage _stage;

    public StageTests()
    {
        var atlas = new Atlas(new AtlasFile([], [], new Typeface(1, 1, [])));
        _stage = new Stage(atlas, new LoggerConfiguration().WriteTo.Sink(this).CreateLogger(), seed: 1, this, (stage, scene) =>
        {
            // Scene 0 stays empty, and any other number gets two objects that tell of their own
            // life.
            if (scene == 0) return;
            stage.World.AddChild("a").Add(new Teller(_story));
            stage.World.AddChild("b").Add(new Teller(_story));
        });
    }

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_an_inactive_object_does_not_step()
    {
        _stage.Open(1);
        // Both objects are still expected to start, and only the frame of the inactive one is
        // missing.
        _stage.Find("a")!.Active = false;
        _stage.Step(0.1f);

        Assert.Equal(["create a", "create b", "start a", "start b", "frame b"], _story);
    }

    [Fact]
    public void A_scene_load_ends_the_waits_and_tweens_of_all_but_the_objects_that_survive_it()
    {
        // Both owners get a wait and a tween of 0.2 seconds, so the step of 0.3 would finish all
        // four if the scene load had not ended those of the second owner.
        foreach (var survives in new[] { true, false })
        {
            var owner = _stage.World.AddChild("owner");
            owner.SurvivesSceneLoads = survives;
            _stage.Clock.After(owner, 0.2f, () => _story.Add($"wait {survives}"));
            _stage.Tweens.Timer(owner, 0.2f, () => _story.Add($"tween {survives}"));
        }

        _stage.Open(0);
        _stage.Step(0.3f);

        Assert.Equal(["wait True", "tween True"], _story);
    }

    [Fact]
    public void A_long_frame_counts_for_a_third_of_a_second_and_a_stopped_clock_for_nothing()
    {
        // The step of 60 seconds is cut to a third of one, and the stopped step adds nothing,
        // which leaves 1/3.
        _stage.Step(60);
        _stage.Clock.IsStopped = true;
        _stage.Step(0.1f);

        Assert.Equal(1 / 3.0, _stage.Clock.Time, precision: 5);
    }

    [Fact]
    public void A_failing_handler_or_sequence_is_logged_and_the_frame_goes_on()
    {
        var button = AddButton(_stage.ViewLayer);
        button.Clicked.Add(() => throw new InvalidOperationException("handler"));
        button.Clicked.Add(() => _story.Add("next handler"));
        _stage.Run(FailLater());

        Click(Middle);

        // The button's own handler was added first and so comes first. The exception does not keep
        // the next handler from running, and the sequence fails last because its wait of 0.01
        // seconds ends within the same step of 0.02.
        Assert.Equal(["click", "logged handler", "next handler", "logged sequence"], _story);

        async Task FailLater()
        {
            await _stage.Clock.Wait(_stage.World, 0.01f);
            throw new InvalidOperationException("sequence");
        }
    }

    [Fact]
    public void A_press_goes_to_a_widget_or_to_the_world_but_never_to_both()
    {
        AddButton(_stage.ViewLayer);

        Click(Middle);
        Assert.Equal(0, _stage.Pointer.WorldEvents.Length);

        // The corner lies outside the button, so the world gets both events and the story still
        // holds just the first click.
        Click(Vector2.Zero);
        Assert.Equal([PointerAction.Press, PointerAction.Release], _stage.Pointer.WorldEvents.ToArray().Select(seen => seen.Action));
        Assert.Equal(["click"], _story);
    }

    [Theory]
    [InlineData(319, PointerAction.Release, true)]
    [InlineData(400, PointerAction.Release, false)]
    [InlineData(319, PointerAction.Cancel, false)]
    public void A_press_on_a_buttons_very_edge_clicks_only_if_it_is_let_go_there(float endX, PointerAction end, bool clicks)
    {
        AddButton(_stage.ViewLayer);

        // The button is 200 wide on a canvas of 1080, which makes 100 in a window of 540. It
        // reaches from 220 to 320, so 319 is just inside and 400 is outside.
        _stage.Pointer.Send(PointerAction.Press, Middle with { X = 319 });
        _stage.Pointer.Send(end, Middle with { X = endX });
        _stage.Step(0.1f);

        Assert.Equal(clicks, _story.Contains("click"));
    }

    [Fact]
    public void A_hiding_popup_takes_no_second_click_and_lets_none_through()
    {
        AddButton(_stage.ViewLayer);
        // The popup's button lies over the one on the view layer, and both would write "click".
        _stage.Popups.Register("Offer", popup => AddButton(popup.Object).Clicked.Add(popup.Hide));
        var shown = _stage.Popups.Show("Offer");
        _stage.Step(0.3f);

        Click(Middle);
        // Only 0.02 seconds have passed since the first click, so the popup is still hiding. A
        // second "click" in the story would mean that it, or the button behind it, had reacted.
        Click(Middle);
        _stage.Step(0.3f);

        Assert.Equal(["click"], _story);
        Assert.False(shown.Exists());
    }

    /// <summary>
    /// The canvas is 1080 wide and at least 1920 high. A window of 540 by 1200 has a scale of 0.5,
    /// which gives a height of 2400. One of 1920 by 1080 is scaled by its height and leaves room at
    /// both sides.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920)]
    [InlineData(405, 720, 1920)]
    [InlineData(540, 1200, 2400)]
    public void A_wide_window_centres_the_canvas_and_a_narrow_one_makes_it_taller(float width, float height, float canvasHeight)
    {
        _stage.Screen.Window = new Vector2(width, height);
        var top = _stage.ViewLayer.AddChild("top");
        // This anchor is the middle of the canvas's top edge, which must land at half the window's
        // width and at y 0.
        top.Anchor = Vector2.UnitY;

        Assert.Equal(new Vector2(1080, canvasHeight), _stage.Screen.Canvas);
        Assert.Equal(new Vector2(width / 2, 0), _stage.Screen.ToWindow(top.Position.AsVector2()));
    }

    /// <summary>
    /// Only the exception's message is kept, so that a test can name the failure it expects.
    /// </summary>
    void ILogEventSink.Emit(LogEvent logEvent) => _story.Add($"logged {logEvent.Exception?.Message}");

    void IAudioOutput.Play(string set, string name, bool loop) { }

    void IAudioOutput.SetGain(string set, float gain) { }

    private Button AddButton(SceneObject parent)
    {
        var face = parent.AddChild("button");
        face.Size = new Vector2(200);
        var button = face.Add(new Button());
        button.Clicked.Add(() => _story.Add("click"));
        return button;
    }

    private void Click(Vector2 point)
    {
        _stage.Pointer.Send(PointerAction.Press, point);
        _stage.Pointer.Send(PointerAction.Release, point);
        _stage.Step(0.02f);
    }

    private sealed class Teller(List<string> story) : Component
    {
        protected override void OnCreate() => story.Add($"create {Object.Name}");

        protected override void OnStart() => story.Add($"start {Object.Name}");

        protected override void OnFrame() => story.Add($"frame {Object.Name}");
    }
}
