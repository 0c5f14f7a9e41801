namespace Larder.Desktop;

/// <summary>Measures each frame, and holds the frames to the display's rate, or to 60 a second without vsync.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private const double NanosecondsPerSecond = 1e9;
    private const double HertzWithoutVsync = 60;

    /// <summary>Vsync may be granted and still not wait, as for a covered window. This cap stays out of the way of one that does.</summary>
    private const double CapOverRefreshRate = 1.05;

    private readonly bool _hasVsync = window.TryVsync();
    private ulong _frameBegan = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame()
    {
        var hertz = _hasVsync ? window.RefreshHertz * CapOverRefreshRate : HertzWithoutVsync;
        var (due, now) = (_frameBegan + (ulong)(NanosecondsPerSecond / hertz), SDL_GetTicksNS());
        if (now < due) SDL_DelayNS(due - now);

        var previous = _frameBegan;
        Restart();
        return (float)((_frameBegan - previous) / NanosecondsPerSecond);
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Restart() => _frameBegan = SDL_GetTicksNS();
}
