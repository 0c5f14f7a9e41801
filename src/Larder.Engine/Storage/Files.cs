namespace Larder.Engine;

/// <summary>What everything that keeps a file needs.</summary>
public static class Files
{
    /// <summary>Whether an exception is the file system's refusal, and no fault of the program.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file whole or not at all, and keeps what it held under <paramref name="previousPath"/>, if given.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        // The folder may have been deleted since the launch.
        new FileInfo(path).Directory!.Create();
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (previousPath is not null && File.Exists(path)) File.Replace(temporary, path, previousPath);
        else File.Move(temporary, path, overwrite: true);
    }
}
