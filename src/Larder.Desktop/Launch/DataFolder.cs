namespace Larder.Desktop;

/// <summary>The folder of the player's files, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbeName = ".probe";
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    // The system lets go of an open file however the process ends, so a killed copy never blocks the next.
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        FullPath = Directory.CreateDirectory(path).FullName;
        _lock = new FileStream(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        File.Create(Path.Combine(FullPath, ProbeName), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        LogFolder = Directory.CreateDirectory(Path.Combine(FullPath, "logs")).FullName;
    }

    public string FullPath { get; }
    public string LogFolder { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException failure) when (failure.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new FatalException($"Another copy is already running on the data folder \"{path}\".", failure);
        }
        catch (Exception failure) when (failure is ArgumentException || failure.IsFileFailure())
        {
            throw new FatalException($"The data folder \"{path}\" cannot be used: {failure.Message}", failure);
        }
    }

    public void Dispose() => _lock.Dispose();
}
