/*
 * Empties SDL's event queue once per pass of MainLoop and turns each event into a call on the app,
 * the window, the Pointer or the Keyboard. Positions go through the window's ToLogical first, so
 * the game sees logical pixels whatever the window's size. Events without a case are dropped.
 */
using Homeward.Engine.Input;

namespace Homeward.Desktop.Windowing;

/// <summary>Hands the window's events to the app. The first finger arrives as the left mouse button.</summary>
internal sealed unsafe class EventPump(App app, GameWindow window)
{
    /// <summary>Delivers all waiting events, sleeping up to some milliseconds for the first.</summary>
    public void Pump(int waitMilliseconds)
    {
        // Passed on before the wait, so that the system's text input already matches what the game
        // wants when the next keys arrive.
        window.WantsText = Keyboard.WantsText;
        SDL_Event next;
        // Only the first call may sleep; the polls after it take what is already queued and end
        // the loop when nothing is left. With a wait of 0, as when the game is running, the first
        // call returns at once too.
        for (var found = SDL_WaitEventTimeout(&next, waitMilliseconds); found; found = SDL_PollEvent(&next))
            Deliver(next);
    }

    /// <summary>
    /// Null means a key that the game has no use for as a key. What it types still arrives as a
    /// text event.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_1 => Key.Digit1,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_T => Key.T,
        _ => null,
    };

    /// <summary>
    /// Pasting is checked first: Ctrl+V, or V with the GUI key, types the clipboard's text. A held
    /// Back key counts once, so that it cannot go back through several screens, while the other
    /// keys repeat, as deleting with Backspace needs.
    /// </summary>
    private static void DeliverKey(in SDL_KeyboardEvent press)
    {
        if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            Keyboard.Type(SDL_GetClipboardText() ?? "");
        else if (Translate(press.key) is { } key && !(press.repeat && key == Key.Back))
            Keyboard.Press(key);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only a request: MainLoop looks at it at the top of its next pass, so a step may
                // still run.
                app.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // The window's old content may be gone, so the next picture must be shown whole.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            // A minimized window can come back in its former size or maximized, and either must
            // end the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToLogical(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(window.ToLogical(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToLogical(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A turn of the wheel is an amount, not a position, so it is not converted.
                Pointer.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                DeliverKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }
}
