/*
 * Joins a headless game to the desktop's window, painter, loop and speakers, so that tests
 * exercise the same path as a player. Input is pushed onto SDL's event queue and waits there until
 * the loop runs a frame. The window and speakers are made before the game, whose run is given
 * both, and the painter and loop come after.
 */
using Larder.Desktop;
using SDL;

namespace Larder.Playtest;

/// <summary>A headless game's run, driven through the real window, loop and speakers, by the events that a system would send.</summary>
public sealed class WindowedGame : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the window's size is known when the
    /// run is customised.
    /// </summary>
    private readonly GameWindow _window = new(new Screen().Window);
    private readonly Speakers _speakers;
    private readonly Painter _painter;

    public WindowedGame(int level, HeadlessOptions options)
    {
        _speakers = new Speakers(RunOptions.ShippedContent);
        Game = HeadlessGame.AtLevel(level, options with { Customize = run => run with { Audio = _speakers, WindowSize = _window.Size } });
        _painter = new Painter(_window, new AtlasPictures(RunOptions.ShippedContent));
        Loop = new GameLoop(Game.Run, _window, _painter, _speakers);
        _window.Show();
        _speakers.Connect(Game.Log.Logger);
    }

    public HeadlessGame Game { get; }
    public GameLoop Loop { get; }
    public string RendererName => _window.RendererName;

    public static void Send(SDL_EventType windowEvent) => Push(new SDL_Event { type = (uint)windowEvent });

    /// <summary>
    /// SDL_Event is a union: filling in its button part also sets the type that SDL reads.
    /// </summary>
    public static void SendButton(bool down, Vector2 point, ulong timestamp = 0) => Push(new SDL_Event
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = down,
            timestamp = timestamp,
            x = point.X,
            y = point.Y,
        },
    });

    public static void SendMotion(Vector2 point) =>
        Push(new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = point.X, y = point.Y } });

    /// <summary>
    /// Advances the game by a fixed step however long the last frame really took, so runs back to
    /// back still play at the same pace per frame.
    /// </summary>
    public void Frame() => Loop.Frame(HeadlessGame.FrameSeconds);

    public void Dispose()
    {
        // The painter draws into the window, so it goes first.
        _painter.Dispose();
        _speakers.Dispose();
        _window.Dispose();
        Game.Dispose();
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to this parameter need not outlive the
    /// call.
    /// </summary>
    private static unsafe void Push(SDL_Event sent) => SDL3.SDL_PushEvent(&sent);
}
