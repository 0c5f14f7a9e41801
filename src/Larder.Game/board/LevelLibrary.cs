namespace Larder.Game;

/// <summary>Every dealt level, read and checked at launch so that no life is spent on a broken one.</summary>
public sealed class LevelLibrary
{
    /// <summary>The first level with a file. The one before it is laid out by hand.</summary>
    public const int FirstDealt = 2;

    public const int Last = 30;

    private const string Folder = "levels";

    private readonly LevelData[] _levels;

    private LevelLibrary(LevelData[] levels) => _levels = levels;

    public LevelData this[int sceneIndex] => _levels[sceneIndex - FirstDealt];

    /// <exception cref="ContentException">A level is missing, or could not be dealt.</exception>
    public static LevelLibrary Load(string contentFolder, Atlas atlas)
    {
        return new LevelLibrary([.. Enumerable.Range(FirstDealt, Last - FirstDealt + 1).Select(index => Read(PathOf(index), atlas))]);

        string PathOf(int index) => Path.Combine(contentFolder, Folder, $"{index:00}.json");
    }

    /// <summary>Reads and checks one level file.</summary>
    public static LevelData Read(string path, Atlas atlas)
    {
        var file = LevelFile.Read(path);
        new LevelCheck(path, file, atlas).Run();
        return file.ToLevel();
    }
}
