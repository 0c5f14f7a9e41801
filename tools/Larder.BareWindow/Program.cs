// The benchmark's yardstick: the least that a window with one picture over it can cost.
// Prints its renderer at the first frame, then its median frame in milliseconds and its resident bytes.
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

const int Width = 540;
const int Height = 960;
var milliseconds = new double[int.Parse(args[1])];

unsafe
{
    SDL_Window* window;
    SDL_Renderer* renderer;
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("Bare window"u8, Width, Height, 0, &window, &renderer))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    var picture = SDL_CreateTextureFromSurface(renderer, SDL_LoadPNG(args[0]));
    for (var frame = 0; frame < milliseconds.Length; frame++)
    {
        var began = Stopwatch.GetTimestamp();
        SDL_Event next;
        while (SDL_PollEvent(&next)) { }
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, picture, null, null);
        SDL_RenderPresent(renderer);
        milliseconds[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (frame == 0) Console.WriteLine(SDL_GetRendererName(renderer));
    }
}

Array.Sort(milliseconds);
Console.WriteLine(milliseconds[milliseconds.Length / 2]);
Console.WriteLine(Environment.WorkingSet);
SDL_Quit();
return 0;
