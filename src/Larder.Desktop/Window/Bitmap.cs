namespace Larder.Desktop;

/// <summary>A picture in main memory.</summary>
public sealed unsafe class Bitmap : IDisposable
{
    internal Bitmap(SDL_Surface* surface) => Surface = surface;

    internal SDL_Surface* Surface { get; }

    public static Bitmap Load(string path)
    {
        var surface = SDL_LoadPNG(path);
        return surface is null ? throw new ContentException(path, "picture", SDL_GetError() ?? "") : new Bitmap(surface);
    }

    public void Save(string path) => Sdl.Require(SDL_SavePNG(Surface, path), $"{path} cannot be written");

    public void Dispose() => SDL_DestroySurface(Surface);
}
