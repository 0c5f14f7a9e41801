using Serilog;

namespace Larder.Engine;

/// <summary>The running engine: the scene graph, the frame clock, input and sound. The host steps and draws it.</summary>
public sealed partial class Stage
{
    private readonly MainThread _mainThread;

    public Stage(Atlas atlas, ILogger log, int seed, IAudioOutput audio, Action<Stage, int> buildScene)
    {
        Atlas = atlas;
        Log = log;
        Chance = new Chance(seed);
        Sounds = new Sounds(audio);
        Clock = new Clock(this);
        Tweens = new Tweens(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(Pointer);
        Scenes = new SceneLoader(this, buildScene);
        Popups = new PopupManager(this);
        Views = new ViewManager(this);
        _mainThread = new MainThread(this);

        Backdrop = NewLayer(nameof(Backdrop), Fit.Canvas);
        World = NewLayer(nameof(World), Fit.None);
        ViewLayer = NewLayer(nameof(ViewLayer), Fit.Canvas);
        PopupLayer = NewLayer(nameof(PopupLayer), Fit.Canvas);
        Overlay = NewLayer(nameof(Overlay), Fit.Canvas);
        Layers = [Backdrop, World, ViewLayer, PopupLayer, Overlay];
    }

    public Atlas Atlas { get; }
    public ILogger Log { get; }
    public Chance Chance { get; }
    public Sounds Sounds { get; }
    public Clock Clock { get; }
    public Tweens Tweens { get; }
    public Screen Screen { get; } = new();
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; }
    public SceneLoader Scenes { get; }
    public PopupManager Popups { get; }
    public ViewManager Views { get; }

    /// <summary>The camera of the current scene. Without one the world is not drawn.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Canvas objects behind the world.</summary>
    public SceneObject Backdrop { get; }

    /// <summary>Objects in world units, drawn from far to near.</summary>
    public SceneObject World { get; }

    public SceneObject ViewLayer { get; }
    public SceneObject PopupLayer { get; }

    /// <summary>Canvas objects above everything else.</summary>
    public SceneObject Overlay { get; }

    /// <summary>The roots of the scene graph, from back to front.</summary>
    internal SceneObject[] Layers { get; }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        using var scope = _mainThread.Enter();
        Clock.Advance(seconds);

        // What was posted happened before this frame's presses, and may settle the popup that they would land on.
        _mainThread.RunPosted();
        Pointer.Deliver();
        Clock.ResumeDueWaits();
        StartNewComponents();
        StepComponents();
        Tweens.Advance();
        EndFrame();
    }

    /// <summary>Builds and starts a scene at once, outside any frame: the first scene of a run.</summary>
    public void Open(int sceneIndex)
    {
        using var scope = _mainThread.Enter();
        Scenes.Load(sceneIndex);
        EndFrame();
    }

    /// <summary>Hands work to the main thread, from any thread. It runs in the order posted.</summary>
    public void Post(Action action) => _mainThread.Post(action);

    /// <summary>Lets a sequence run on its own, and logs it if it fails.</summary>
    public void Run(Task sequence) => sequence.ContinueWith(
        failed => Report(failed.Exception!.GetBaseException(), "A sequence"),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>Runs a handler. A failure ends that handler alone, and is logged.</summary>
    public void Guard(Action? handler) => Guard(handler, static action => action?.Invoke());

    internal void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception failure)
        {
            Report(failure, subject?.GetType().Name);
        }
    }

    private void Report(Exception failure, string? source) => Log.Error(failure, "{Source:l} failed", source);

    private SceneObject NewLayer(string name, Fit fit) => new(this, name) { Fit = fit };

    // New components start before the picture is drawn, so that nothing is ever seen half set up.
    private void EndFrame()
    {
        RemoveDestroyed();
        Scenes.LoadRequested();
        StartNewComponents();
        RemoveDestroyed();
    }
}
