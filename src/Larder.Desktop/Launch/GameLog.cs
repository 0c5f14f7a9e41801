using Serilog;
using Serilog.Core;

namespace Larder.Desktop;

/// <summary>The log files, which roll over so that they never outgrow their limit.</summary>
public static class GameLog
{
    public const int FileLimitBytes = 1024 * 1024;
    public const int FilesKept = 3;

    public static Logger Open(string folder, LoggingLevelSwitch level) => new LoggerConfiguration()
        .MinimumLevel.ControlledBy(level)
        .WriteTo.File(
            Path.Combine(folder, "larder.log"),
            fileSizeLimitBytes: FileLimitBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();
}
