namespace Larder.Desktop;

/// <summary>What the program tells the player outside its window.</summary>
internal static class Messages
{
    private static bool IsOutputRead => Console.IsOutputRedirected && Console.OpenStandardOutput() != Stream.Null;

    private static bool IsErrorOutputRead => Console.IsErrorRedirected && Console.OpenStandardError() != Stream.Null;

    /// <summary>Tells why the program ends.</summary>
    public static void Fatal(string message)
    {
        Warn(message);
        if (!IsErrorOutputRead) ShowOnWindows(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message);
    }

    /// <summary>Tells of something that is not worth a message box.</summary>
    public static void Warn(string message) => Console.Error.WriteLine($"{GameWindow.Title}: {message.ReplaceLineEndings(" ")}");

    /// <summary>Gives what the command line asked for.</summary>
    public static void Answer(string text)
    {
        Console.Out.Write(text);
        if (!IsOutputRead) ShowOnWindows(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text);
    }

    // The program has no console there.
    private static unsafe void ShowOnWindows(SDL_MessageBoxFlags kind, string text)
    {
        if (OperatingSystem.IsWindows()) SDL_ShowSimpleMessageBox(kind, GameWindow.Title, text, null);
    }
}
