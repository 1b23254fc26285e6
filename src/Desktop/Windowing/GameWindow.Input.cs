/*
 * Turns the window's SDL events into input for the game. Pump empties the queue: each event passes
 * through Track, which keeps the window's flags, and then, if there is a world, through Forward,
 * which converts positions with Frame and keys with Translate. Afterwards OfferTextInput compares
 * the focused field's area with _textArea and starts, moves or stops the input method.
 */
using SDL;
using static SDL.SDL3;

namespace Quenmoor.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// The area last offered to the input method, in the game's screen coordinates; null while text
    /// input is off.
    /// </summary>
    private Rect? _textArea;

    /// <summary>In the window's own coordinates, which on a dense display are not its pixels.</summary>
    private Letterbox Frame
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    /// <summary>Handles the window's pending events; the player's input goes to the world, or nowhere without one.</summary>
    public void Pump(World? world)
    {
        var input = world?.System<InputSystem>();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Comes before the check for input, so that closing and minimizing are noticed without
            // a world too.
            Track(next);
            if (input is not null)
                Forward(next, input);
        }
        // Asked after the events, since one of them may have moved the focus. Without a world the
        // area is null, which stops text input.
        OfferTextInput(world?.System<EventSystem>().Focused?.Owner.ScreenRect());
    }

    private static void ForwardKey(SDL_KeyboardEvent key, InputSystem input)
    {
        // Pasting goes in as typed text, with Ctrl or with the Command key of a Mac. Of the other
        // keys only those that Translate knows are pressed; characters arrive as text events
        // instead. A held Backspace repeats, but a held Escape counts once.
        if (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            input.TypeText(SDL_GetClipboardText() ?? "");
        else if (Translate(key.key) is { } known && !(key.repeat && known == InputKey.Escape))
            input.PressKey(known);
    }

    private static InputKey? Translate(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_ESCAPE => InputKey.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => InputKey.Enter,
            SDL_Keycode.SDLK_BACKSPACE => InputKey.Backspace,
            SDL_Keycode.SDLK_DELETE => InputKey.Delete,
            SDL_Keycode.SDLK_LEFT => InputKey.Left,
            SDL_Keycode.SDLK_RIGHT => InputKey.Right,
            SDL_Keycode.SDLK_HOME => InputKey.Home,
            SDL_Keycode.SDLK_END => InputKey.End,
            _ => null,
        };

    private void Track(in SDL_Event next)
    {
        // Once set, the request stays set, whatever events follow.
        CloseRequested |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        // Gaining the focus also ends the minimized state, in case no restore event came.
        // Unrelated events keep the flag as it was.
        IsMinimized = next.Type switch
        {
            SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => true,
            SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => false,
            _ => IsMinimized,
        };
    }

    private void Forward(SDL_Event next, InputSystem input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Frame asks for the window's size each time, so a position is never converted
                // with the letterbox of an earlier size.
                input.MovePointer(Frame.ToScreen(new Vector2(next.motion.x, next.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(Frame.ToScreen(new Vector2(next.button.x, next.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                ForwardKey(next.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Switches the input method on while a field is edited, and tells it where to put its candidates.</summary>
    private void OfferTextInput(Rect? area)
    {
        // Pump comes here on every call, so an unchanged area must end here; going on would clear
        // the player's half-composed text each time.
        if (_textArea == area)
            return;
        _textArea = area;
        if (area is null)
        {
            SDL_StopTextInput(_window);
            return;
        }
        // Frame is fitted to the window's own coordinates, which are what SDL expects for the
        // area, not pixels.
        var shown = area.Value.Transform(Frame.ScreenToSurface);
        var box = new SDL_Rect
        {
            x = (int)shown.X,
            y = (int)shown.Y,
            w = (int)shown.Width,
            h = (int)shown.Height,
        };
        // Focus can pass from one field straight to another without a stop between, so text left
        // unfinished in the first is cleared before the second begins.
        SDL_ClearComposition(_window);
        SDL_SetTextInputArea(_window, &box, 0);
        SDL_StartTextInput(_window);
    }
}
