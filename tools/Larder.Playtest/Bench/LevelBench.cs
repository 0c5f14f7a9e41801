/*
 * Opens one level in a window and measures it from inside this process. Input goes in as SDL
 * events and takes effect as frames are run, so the methods send events and then call the window's
 * frame. They share the one game and leave their changes in it, such as a moved item or reloaded
 * scenes, so the caller's order affects the figures.
 */
using System.Diagnostics;
using Monetize;
using SDL;

namespace Larder.Playtest;

/// <summary>Measures the fullest level in a real window, with frames run as fast as they will go.</summary>
internal sealed class LevelBench : IDisposable
{
    public const int SceneLoads = 500;

    private const int Level = 30;
    private const int Frames = 300;
    private const int Salvos = 3;
    private const int FramesPerSalvo = 150;
    private const int LoadsBeforeCounting = 100;
    /// <summary>
    /// Gives up waiting for a dragged item after this many frames.
    /// </summary>
    private const int SlowestAnswerFrames = 10;

    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(3);
    private static readonly Vector2 DragStride = new(0.1f, 0.1f);

    private readonly WindowedGame _window;

    public LevelBench()
    {
        var settings = ShippedSettings.Read();
        // The settings must change before the game is made from them. Full-screen adverts would
        // cover the level, so just the banner is shown.
        settings.Adverts.enableInterstitial = settings.Adverts.enableExtraInterstitial = settings.Adverts.enableAppOpen = false;
        _window = new WindowedGame(Level, new HeadlessOptions { Settings = settings });
        Game.Wait(1);
        AdManager.ShowBanner();
        // These samples are thrown away: they let first-time work such as compiling finish before
        // anything is measured.
        Samples.Milliseconds(Frames, _window.Frame);
    }

    public string RendererName => _window.RendererName;

    private HeadlessGame Game => _window.Game;

    public double FrameMilliseconds() => Samples.Milliseconds(Frames, _window.Frame).Median();

    public double StepMilliseconds() => Samples.Milliseconds(Frames, () => Game.Run.Step(HeadlessGame.FrameSeconds)).Median();

    public double BusyFrameMilliseconds()
    {
        var samples = new List<double>();
        for (var salvo = 0; salvo < Salvos; salvo++)
        {
            // Restocks both tools for each salvo, as the clicks below use them.
            Tool.Freeze.Stock = Tool.Rocket.Stock = 1;
            Click(GamingView.instance.FreezeButton);
            Click(GamingView.instance.RocketButton);
            samples.AddRange(Samples.Milliseconds(FramesPerSalvo, _window.Frame));
        }

        // Three salvos give 450 samples, so this is the fifth slowest frame.
        return samples.Percentile(99);
    }

    public long BytesAtRest() => Samples.Bytes(Frames, _window.Frame);

    /// <summary>Drags an item: what its frames allocate, and how many frames late the item follows the pointer.</summary>
    public (long Bytes, int FramesLate) Drag()
    {
        var point = new Eyes(Game).LiveSpots.First(spot => spot.Kind is not null).Point;
        WindowedGame.SendButton(down: true, point);
        // The press and one movement are handled in this frame, after which an item should be
        // selected.
        Move();
        var item = GameManager.instance.selectedItem?.Object ?? throw new PlaytestException("The press picked nothing up.");
        var (before, late) = (item.Position, 0);
        // The first movement counts as on time: if the item has moved after its frame, the
        // lateness is 0. Each further frame without an answer adds one, and a result of 10 means
        // that it had still not moved.
        for (Move(); item.Position == before && late < SlowestAnswerFrames; late++) _window.Frame();

        var bytes = Samples.Bytes(Frames, Move);
        WindowedGame.SendButton(down: false, point);
        return (bytes, late);

        // Advances the shared point, so the release happens where the drag ended.
        void Move()
        {
            WindowedGame.SendMotion(point += DragStride);
            _window.Frame();
        }
    }

    public (long FramesDrawn, double ShareOfCore) Minimised()
    {
        WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // Lets the loop take in the event, so that this frame is not counted.
        _window.Frame();
        var (frames, used, watch) = (_window.Loop.FramesDrawn, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        _window.Loop.Run(() => watch.Elapsed > MinimisedTime);
        // Processor time over elapsed time is a share of one core: 0.06 seconds used in 3 gives
        // 2%.
        var result = (_window.Loop.FramesDrawn - frames, (Environment.CpuUsage.TotalTime - used) / watch.Elapsed);
        WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        return result;
    }

    /// <summary>This process's resident bytes before and after many scene loads, with the garbage collected.</summary>
    public (long Before, long After) MemoryOverSceneLoads()
    {
        // The first hundred loads let caches and pools fill, so that growth after them points to
        // memory that is kept.
        var before = ResidentAfterLoads(LoadsBeforeCounting);
        return (before, ResidentAfterLoads(SceneLoads));
    }

    public void Dispose() => _window.Dispose();

    private long ResidentAfterLoads(int count)
    {
        for (var load = 0; load < count; load++)
        {
            // Alternates between scene 0 and the level. Both counts are even, so the level is
            // loaded at the end, ready for what follows.
            Game.Stage.Scenes.Load(load % 2 == 0 ? 0 : Level);
            _window.Frame();
            // The harness's own records would otherwise grow with each load and count as the
            // game's memory.
            Game.Recorded.Clear();
            Game.Log.Clear();
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    /// <summary>
    /// Press and release are both queued before a frame runs.
    /// </summary>
    private void Click(Widget widget)
    {
        WindowedGame.SendButton(down: true, Game.PointOf(widget));
        WindowedGame.SendButton(down: false, Game.PointOf(widget));
    }
}
