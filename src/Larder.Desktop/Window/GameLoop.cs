using static SDL.SDL_EventType;

namespace Larder.Desktop;

/// <summary>Runs a game in a window: events in, a step, picture and sound out.</summary>
public sealed unsafe class GameLoop(GameRun run, GameWindow window, Painter painter, Speakers speakers)
{
    private const int MinimisedWakeMilliseconds = 200;

    private readonly WindowInput _input = new(window, run.Stage);
    private bool _isClosed;
    private bool _isMinimised;

    public long FramesDrawn { get; private set; }

    /// <summary>Plays until the window is closed or <paramref name="mustStop"/> says so.</summary>
    public void Run(Func<bool> mustStop)
    {
        var pacer = new FramePacer(window);
        while (!_isClosed && !mustStop())
        {
            if (_isMinimised)
            {
                SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
                pacer.Restart();
                Frame(0);
            }
            else
            {
                Frame(pacer.NextFrame());
            }
        }
    }

    /// <summary>Takes the waiting events and, unless the window is minimised, steps and draws once.</summary>
    public void Frame(float seconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        if (_isMinimised) return;

        run.Stage.Screen.Window = window.Size;
        run.Step(seconds);
        speakers.EndFrame();
        window.TakesText = run.Stage.Keyboard.Focus is not null;
        painter.Draw(run.Stage);
        window.Present();
        FramesDrawn++;
    }

    private void Handle(in SDL_Event next)
    {
        _input.Handle(next);
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                painter.LoadPages();
                break;
        }
    }

    // A window is also "restored" from being maximised, which is no return to the game.
    private void SetMinimised(bool minimised)
    {
        if (_isMinimised == minimised) return;

        _isMinimised = minimised;
        speakers.SetPaused(minimised);
        run.Stage.SetPaused(minimised);

        // One last frame of no length, so that what the pause has changed is saved.
        if (minimised) run.Step(0);
    }
}
