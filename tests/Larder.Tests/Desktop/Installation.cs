/*
 * Gives a test a temporary folder with a data folder in it, and starts the real game on that data
 * with a fixed seed. A test can store values before a launch, and read the saved progress and the
 * log afterwards. CopyProgram switches later launches to a private copy, whose files may be
 * damaged. Disposal deletes everything, so the games launched here must have ended by then.
 */
using Larder.Desktop;
using Serilog.Core;

namespace Larder.Tests;

/// <summary>A data folder of its own, and the real game to launch on it.</summary>
internal sealed class Installation : IDisposable
{
    private const string ProgramName = "Larder.dll";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("larder-");
    private string _program = ProgramName;

    /// <summary>
    /// Made anew whenever it is asked for, so callers may write into it at once.
    /// </summary>
    public string Data => Directory.CreateDirectory(Beside("data")).FullName;

    public Preferences Saved => new PreferenceFile(Data, Logger.None).Load();

    public string Log => GameLog.ReadAll(Data);

    public string Beside(string name) => Path.Combine(_root.FullName, name);

    /// <summary>
    /// Starts from what is already saved, so keys that are not named keep their values.
    /// </summary>
    public void Store(params (string Key, int Value)[] values)
    {
        var preferences = Saved;
        foreach (var (key, value) in values) preferences.SetInt(key, value);
        new PreferenceFile(Data, Logger.None).Save(preferences);
    }

    public ChildProcess Launch(params string[] variables) => new(_program, ["--data-dir", Data, "--seed", "1"], variables);

    /// <summary>Launches the game, and waits until it plays.</summary>
    public ChildProcess Play(params string[] variables)
    {
        // Counted before the launch, because the log keeps the marks of earlier games. With one
        // mark there already, Play waits for the second.
        var launches = Launches();
        var game = Launch(variables);
        game.WaitUntil(() => Launches() > launches);
        return game;
    }

    /// <summary>Launches a copy of the program from now on, and answers the folder that it is in.</summary>
    public string CopyProgram()
    {
        var (source, copy) = (AppContext.BaseDirectory, Beside("program"));
        // Of the subfolders, only the content and the native libraries for this system and
        // processor are copied. The files at the top level are added below.
        var folders = new[] { "content", Path.Combine("runtimes", PortableRuntime()) };
        var files = folders.SelectMany(folder => Directory.GetFiles(Path.Combine(source, folder), "*", SearchOption.AllDirectories));
        foreach (var file in files.Concat(Directory.GetFiles(source)))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        // A whole path, which makes Path.Combine in ChildProcess drop the tests' own folder.
        _program = Path.Combine(copy, ProgramName);
        return copy;
    }

    public void Dispose() => _root.Delete(recursive: true);

    private static string PortableRuntime()
    {
        var system = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        return $"{system}-{System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture}".ToLowerInvariant();
    }

    /// <summary>
    /// Splitting at n marks gives n + 1 pieces.
    /// </summary>
    private int Launches() => Log.Split(GameLog.Playing).Length - 1;
}
