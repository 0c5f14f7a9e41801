/*
 * Wraps an SDL surface, which it owns from construction until Dispose destroys it. Pixels are read
 * and written through SDL's float calls, so the code does not depend on the surface's pixel
 * format.
 */
namespace Larder.Desktop;

/// <summary>A picture in main memory.</summary>
public sealed unsafe class Bitmap : IDisposable
{
    /// <summary>
    /// The weights for red, green and blue add up to 1, so white gives 1 and pure green 0.587.
    /// </summary>
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    internal Bitmap(SDL_Surface* surface) => Surface = surface;

    internal SDL_Surface* Surface { get; }

    public static Bitmap Load(string path)
    {
        var surface = SDL_LoadPNG(path);
        return surface is null ? throw new ContentException(path, "picture", SDL_GetError() ?? "") : new Bitmap(surface);
    }

    /// <summary>From 0 for black to 1 for white.</summary>
    public float BrightnessAt(int x, int y)
    {
        Vector3 colour;
        SDL_ReadSurfacePixelFloat(Surface, x, y, &colour.X, &colour.Y, &colour.Z, null);
        return Vector3.Dot(colour, Luminance);
    }

    /// <summary>Leaves only each pixel's brightness.</summary>
    public void TurnGrey()
    {
        for (var y = 0; y < Surface->h; y++)
        {
            for (var x = 0; x < Surface->w; x++)
            {
                var grey = BrightnessAt(x, y);
                // Alpha is written as 1, so a transparent pixel becomes opaque.
                SDL_WriteSurfacePixelFloat(Surface, x, y, grey, grey, grey, 1);
            }
        }
    }

    public void Save(string path) => Sdl.Require(SDL_SavePNG(Surface, path), $"{path} cannot be written");

    public void Dispose() => SDL_DestroySurface(Surface);
}
