/*
 * Runs the game's window loop on SDL's dummy video and audio drivers and checks what the game
 * makes of window and mouse events. The constructor launches level 10 and runs a first frame. A
 * test then sends its events, which are taken up when a frame or the loop runs, and looks at the
 * game's state.
 */
using Larder.Game;
using Larder.Playtest;
using SDL;
using static SDL.SDL_EventType;

namespace Larder.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly WindowedGame _window;

    public WindowTests()
    {
        // SDL picks its drivers when it starts up, so both hints must be set before the window is
        // made.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        _window = new WindowedGame(level: 10, new HeadlessOptions { Settings = ShippedSettings.Read() });
        _window.Game.Wait(1);
        _window.Frame();
    }

    private Eyes Eyes => new(_window.Game);

    public void Dispose()
    {
        _window.Dispose();
        SDL3.SDL_ResetHints();
    }

    [Fact]
    public void A_click_within_one_frame_lands()
    {
        var cog = _window.Game.PointOf(GamingView.instance.SettingButton);

        WindowedGame.SendButton(down: true, cog);
        WindowedGame.SendButton(down: false, cog);
        _window.Frame();

        Assert.True(_window.Game.IsShowing(SettingPopup.PopupName));
    }

    [Fact]
    public void A_click_that_the_window_manager_replays_counts_once()
    {
        DataManager.Freeze = 2;
        var button = _window.Game.PointOf(GamingView.instance.FreezeButton);

        // Both clicks carry one timestamp, which marks the second as a replay. Counted twice, they
        // would take Freeze from 2 to 0.
        foreach (var down in new[] { true, false, true, false }) WindowedGame.SendButton(down, button, timestamp: 1_000_000_000);
        _window.Frame();

        Assert.Equal(1, DataManager.Freeze);
    }

    [Fact]
    public void A_drag_that_the_window_manager_replays_keeps_its_item()
    {
        // Spots are taken three to a shelf, and only a shelf with no empty spot will do.
        var item = Eyes.LiveSpots.Chunk(Box.Triple).First(shelf => shelf.All(spot => spot.Kind is not null))[0].Point;

        // The replay stops after its press, so the button ends up held and the item must still be
        // in hand.
        foreach (var down in new[] { true, false, true }) WindowedGame.SendButton(down, item, timestamp: 1_000_000_000);
        WindowedGame.SendMotion(item + Vector2.One);
        _window.Frame();

        Assert.NotNull(GameManager.instance.selectedItem);
    }

    [Fact]
    public void Losing_the_focus_ends_a_drag()
    {
        WindowedGame.SendButton(down: true, Eyes.LiveSpots.First(spot => spot.Kind is not null).Point);
        _window.Frame();
        Assert.NotNull(GameManager.instance.selectedItem);

        SendThenFrame(SDL_EVENT_WINDOW_FOCUS_LOST);

        Assert.Null(GameManager.instance.selectedItem);
    }

    [Fact]
    public void Only_minimising_pauses_and_only_the_return_from_it_resumes()
    {
        SendThenFrame(SDL_EVENT_WINDOW_MAXIMIZED);
        SendThenFrame(SDL_EVENT_WINDOW_RESTORED);
        Assert.Null(Eyes.AdvertClose);

        // Two frames pass while minimised, and neither the drawn frames nor the game time may move
        // on.
        var before = (_window.Loop.FramesDrawn, GameManager.instance.time);
        SendThenFrame(SDL_EVENT_WINDOW_MINIMIZED);
        _window.Frame();
        Assert.Equal(before, (_window.Loop.FramesDrawn, GameManager.instance.time));

        SendThenFrame(SDL_EVENT_WINDOW_RESTORED);
        // A resume shows itself by an advert that can be closed, which is why its absence above
        // proves that restoring a maximised window resumed nothing.
        Assert.NotNull(Eyes.AdvertClose);
    }

    [Fact]
    public void Closing_the_window_ends_the_loop()
    {
        const int Patience = 10;
        var frames = 0;

        WindowedGame.Send(SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        // Had the request been ignored, the callback would stop the loop at its eleventh call, so
        // the test would fail instead of hanging.
        _window.Loop.Run(() => ++frames > Patience);

        Assert.Equal(1, frames);
    }

    private void SendThenFrame(SDL_EventType sent)
    {
        WindowedGame.Send(sent);
        _window.Frame();
    }
}
