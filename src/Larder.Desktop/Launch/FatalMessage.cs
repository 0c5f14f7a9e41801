namespace Larder.Desktop;

/// <summary>Tells the player why the program ends.</summary>
internal static class FatalMessage
{
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {message.ReplaceLineEndings(" ")}");

        // A game that was double-clicked has no console there.
        if (OperatingSystem.IsWindows() && !IsErrorOutputRead())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }

    private static bool IsErrorOutputRead() => Console.IsErrorRedirected && Console.OpenStandardError() != Stream.Null;
}
