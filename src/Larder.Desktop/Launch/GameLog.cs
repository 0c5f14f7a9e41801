using Serilog;
using Serilog.Core;

namespace Larder.Desktop;

/// <summary>The log files, which roll over so that they never outgrow their limit.</summary>
public static class GameLog
{
    public const int FileLimitBytes = 1024 * 1024;
    public const int FilesKept = 3;

    /// <summary>Begins the line that follows the first frame.</summary>
    public const string Playing = "Playing with seed";

    public static Logger Open(string folder, LoggingLevelSwitch level) => new LoggerConfiguration()
        .MinimumLevel.ControlledBy(level)
        .WriteTo.File(
            Path.Combine(folder, "larder.log"),
            fileSizeLimitBytes: FileLimitBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    /// <summary>Closes the log, and answers why its last lines could not be written, if they could not.</summary>
    public static Exception? Close(Logger log)
    {
        try
        {
            log.Dispose();
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return failure;
        }
    }

    /// <summary>The text of all the logs under a folder, which a running game may be writing.</summary>
    public static string ReadAll(string folder) =>
        string.Concat(Directory.GetFiles(folder, "*.log", SearchOption.AllDirectories).Select(ReadShared));

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
