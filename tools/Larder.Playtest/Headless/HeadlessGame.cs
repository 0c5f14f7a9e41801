using Microsoft.Extensions.Time.Testing;

namespace Larder.Playtest;

/// <summary>The whole game with no window: a seed, a stepped clock, pointer events and a data folder of its own.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static Atlas? _atlas;

    private readonly HeadlessOptions _options;

    /// <summary>Launches the game. No frame has run yet, so an error of the launch can still be expected.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Calendar = new FakeTimeProvider(new DateTimeOffset(_options.Now, TimeSpan.Zero));
        Log = new RecordedLog(_options.Settings.Log.Level);
        try
        {
            PreparePreferences();
            Run = Launch(_options.Scene);
        }
        catch
        {
            Directory.Delete(DataFolder, recursive: true);
            throw;
        }
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("larder-").FullName;

    /// <summary>It moves on with every step, and a test may move it further, or back.</summary>
    public FakeTimeProvider Calendar { get; }

    public RecordedLog Log { get; }
    public Recorder Recorded { get; } = new();
    public GameRun Run { get; private set; }
    public Stage Stage => Run.Stage;
    public int Scene => Stage.Scenes.ActiveIndex;

    /// <summary>The tracked events so far, each as "name key=value key=value".</summary>
    public IEnumerable<string> Events => Recorded.Attribution.Select(sent => sent.ToString());

    /// <summary>Launches the game and sits through the loading screen.</summary>
    public static HeadlessGame AtMenu(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.WaitForMenu();
        return game;
    }

    /// <summary>Launches straight into the scene of a level, as a player who has reached it.</summary>
    public static HeadlessGame AtLevel(int level, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        var reached = new HeadlessOptions().With(nameof(DataManager.Level), level).Prepare;
        var game = new HeadlessGame(options with { Scene = level, Prepare = reached + options.Prepare });
        game.Step();
        return game;
    }

    /// <summary>Closes the game, moves the calendar, and launches again on the same data folder.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Run.Dispose();
        MoveCalendar(away);
        Run = Launch(scene: 0);
    }

    public void Dispose()
    {
        Run.Dispose();
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        Log.ThrowIfFailed();
    }

    private GameRun Launch(int scene)
    {
        var options = new RunOptions
        {
            DataFolder = DataFolder,
            Log = Log.Logger,
            Seed = _options.Seed,
            Calendar = Calendar,
            Settings = _options.Settings,
            FirstScene = scene,
            Audio = Recorded,
            Analytics = Recorded,
            Attribution = Recorded,
            Haptics = Recorded,
            Browser = Recorded,
        };
        options = options with { Atlas = _atlas ??= Atlas.Load(options.ContentFolder) };
        IsMinimised = false;
        return GameRun.Start(_options.Customize?.Invoke(options) ?? options);
    }

    private void PreparePreferences()
    {
        if (_options is { Lives: null, Prepare: null }) return;

        var stored = new Preferences();
        if (_options.Lives is { } lives)
        {
            stored.SetInt(nameof(DataManager.Heart), lives);
            stored.SetString(JsonMgr.PreferenceKey, $$"""{"{{nameof(GameData.lastTime)}}":{{_options.Now.Ticks}}}""");
        }

        _options.Prepare?.Invoke(stored);
        new PreferenceFile(DataFolder, Log.Logger).Save(stored);
    }
}
