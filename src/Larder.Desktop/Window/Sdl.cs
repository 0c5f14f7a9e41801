namespace Larder.Desktop;

/// <summary>Turns SDL's failures into messages.</summary>
internal static class Sdl
{
    public static void Require(bool succeeded, string problem)
    {
        if (!succeeded) throw new FatalException($"{problem}: {SDL_GetError()}");
    }
}
