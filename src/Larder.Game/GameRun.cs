using Larder.Services;
using Serilog;

namespace Larder.Game;

/// <summary>One run of the game, from launch to exit: the engine, the services, and the one handle to reach them by.</summary>
public sealed partial class GameRun : IDisposable
{
    /// <summary>The remote setting that times the mid-level advert.</summary>
    public const string MidIntTimeKey = "MidIntTime";

    private const string PrivacyPage = "privacy.html";

    private static GameRun? _current;

    private readonly PreferenceWriter _writer;
    private ContentException? _missingContent;

    private GameRun(RunOptions options)
    {
        Options = options;
        Stage = new Stage(options.Atlas ?? Atlas.Load(ContentFolder), Log, options.Seed, options.Audio, BuildNotingMissingContent);
        Stage.Screen.Window = options.WindowSize;
        Levels = LevelLibrary.Load(ContentFolder, Stage.Atlas);

        var events = new EventFile(DataFolder, Calendar, Log);
        Analytics = options.Analytics ?? events;
        Attribution = options.Attribution ?? events;
        RemoteSettings = options.RemoteSettings ?? NewRemoteSettings();
        Haptics = options.Haptics ?? new LoggedHaptics(Log);
        AdProvider = options.AdProvider ?? new HouseAdverts(Stage, Calendar, TimeSpan.FromSeconds(Settings.Adverts.QuietSeconds));
        Browser = options.Browser ?? new SystemBrowser(Path.Combine(ContentFolder, PrivacyPage), Log);

        var file = new PreferenceFile(DataFolder, Log);
        Preferences = file.Load();
        _writer = new PreferenceWriter(Preferences, file, Log);
    }

    public static GameRun Current => _current ?? throw new InvalidOperationException("No run has been started.");

    public RunOptions Options { get; }
    public Stage Stage { get; }
    public Preferences Preferences { get; }
    public LevelLibrary Levels { get; }
    public IAnalytics Analytics { get; }
    public IAttribution Attribution { get; }
    public IRemoteSettings RemoteSettings { get; }
    public IHaptics Haptics { get; }
    public IAdProvider AdProvider { get; }
    public IBrowser Browser { get; }
    public TimeProvider Calendar => Options.Calendar;
    public ILogger Log => Options.Log;
    public GameSettings Settings => Options.Settings;
    public string DataFolder => Options.DataFolder;
    public string ContentFolder => Options.ContentFolder;

    /// <summary>The local date and time.</summary>
    public DateTime Now => Calendar.GetLocalNow().DateTime;

    /// <summary>After <see cref="Dispose"/>: a message for the player, if the last of their progress could not be saved.</summary>
    public string? SaveFailure { get; private set; }

    /// <summary>Ends the run before, if there is one, and opens the first scene of a new one.</summary>
    /// <exception cref="ContentException">A file or a setting that the game needs is missing or damaged.</exception>
    public static GameRun Start(RunOptions options)
    {
        _current?.Dispose();
        var run = _current = new GameRun(options);
        ResetClassState();
        run.OpenFirstScene();
        return run;
    }

    /// <summary>Builds the main scene for index 0, and a level for any other.</summary>
    public static void BuildScene(Stage stage, int index)
    {
        if (index == 0) MainScene.Build(stage);
        else LevelScene.Build(stage, index);
    }

    /// <summary>Runs one frame, and sends what it changed on its way to the disk.</summary>
    public void Step(float seconds)
    {
        Stage.Step(seconds);
        _writer.Commit();
    }

    /// <summary>Ends the run, and waits until everything is saved. See <see cref="SaveFailure"/>.</summary>
    public void Dispose()
    {
        if (_current != this) return;

        Stage.Close();
        (RemoteSettings as IDisposable)?.Dispose();
        if (_writer.Close() is { } failure) SaveFailure = $"Your latest progress could not be saved in {DataFolder}: {failure.Message}";
        _current = null;
    }

    private void OpenFirstScene()
    {
        PopupTemplates.Register(Stage);
        if (Options.FirstScene != 0) Stage.Build(() => LongLived.Build(Stage));
        Stage.Open(Options.FirstScene);
        if (_missingContent is null) return;

        Dispose();
        throw _missingContent;
    }

    // The stage only logs a scene that fails to build, but without its first scene there is no game to go on with.
    private void BuildNotingMissingContent(Stage stage, int index)
    {
        try
        {
            Options.BuildScene(stage, index);
        }
        catch (ContentException missing)
        {
            _missingContent = missing;
            throw;
        }
    }

    private IRemoteSettings NewRemoteSettings()
    {
        if (string.IsNullOrWhiteSpace(Settings.RemoteSettings.Url)) return new OfflineSettings();

        var address = WebAddress.Parse(Settings.RemoteSettings.Url)
            ?? throw new ContentException(GameSettings.FileName, "RemoteSettings:Url", "it is not an http or https address");
        return new HttpRemoteSettings(address, DataFolder, [MidIntTimeKey], Log) { Timeouts = Options.RemoteTimeouts };
    }
}
