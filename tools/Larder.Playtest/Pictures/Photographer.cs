using Larder.Desktop;
using SDL;

namespace Larder.Playtest;

/// <summary>Saves pictures of one size through the game's own renderer, with no display.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow _window;
    private readonly Painter _painter;

    /// <param name="run">Gives the size and the atlas. Later runs can be photographed too.</param>
    public Photographer(GameRun run)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        _window = new GameWindow(run.Stage.Screen.Window);
        _painter = new Painter(_window, new AtlasPictures(run.ContentFolder));
    }

    /// <summary>Writes the stage's picture as a PNG file.</summary>
    public void Save(Stage stage, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _painter.Draw(stage);
        using var picture = _window.Capture();
        picture.Save(path);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }
}
