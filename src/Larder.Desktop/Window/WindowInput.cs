using static SDL.SDL_EventType;

namespace Larder.Desktop;

/// <summary>Hands the window's pointer and keyboard events to the stage.</summary>
internal sealed class WindowInput(GameWindow window, Stage stage)
{
    private const SDL_Keymod PasteModifiers = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
    private const ulong EchoNanoseconds = 15_000_000;

    private SDL_MouseButtonEvent _lastPress;
    private bool _isEchoHeld;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isEchoHeld = IsEcho(next.button);
                _lastPress = next.button;
                if (!_isEchoHeld) SendLastPress();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isEchoHeld = false;
                stage.Pointer.Send(PointerAction.Release, InPixels(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                if (_isEchoHeld) SendLastPress();
                _isEchoHeld = false;
                stage.Pointer.Send(PointerAction.Move, InPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                stage.Pointer.Send(PointerAction.Cancel, default);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(next.wheel.y, InPixels(next.wheel.mouse_x, next.wheel.mouse_y));
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_BACKSPACE:
                stage.Keyboard.Backspace();
                break;
            case SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_V && (next.key.mod & PasteModifiers) != 0:
                stage.Keyboard.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    // Under an X11 window manager that grabs and replays clicks, an instant one arrives twice, faster than any hand.
    // An instant drag arrives as a click and then the drag, so an echo is held back and counts only if it moves.
    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        (press.x, press.y) == (_lastPress.x, _lastPress.y) && press.timestamp - _lastPress.timestamp < EchoNanoseconds;

    private void SendLastPress() => stage.Pointer.Send(PointerAction.Press, InPixels(_lastPress.x, _lastPress.y));

    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
