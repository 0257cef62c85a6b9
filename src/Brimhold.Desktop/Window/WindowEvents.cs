/*
 * Drains SDL's event queue and turns the events it knows into calls on the stage, the input or the
 * window. Pump polls until the queue is empty and gives each event to Handle, which drops one that
 * matches no case. Editing keys and shortcuts come from key presses by way of EditingKey, while
 * typed characters come as text events. PostClose only queues a quit event, so Stage.Quit runs on
 * the thread that pumps.
 */
using static SDL.SDL_EventType;

namespace Brimhold.Desktop;

/// <summary>Hands what the player does in the window to the engine.</summary>
internal static unsafe class WindowEvents
{
    /// <summary>
    /// Each of these masks covers both the left and the right key, so a test for any shared bit
    /// accepts either.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Pump(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, window);
    }

    /// <summary>Asks for the window to close. Any thread may.</summary>
    public static void PostClose()
    {
        // SDL copies the event into its queue, so a pointer to this local is enough.
        var close = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }

    private static void Handle(SDL_Event next, GameWindow window)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A finger arrives without having moved there.
                Input.MovePointer(window.ToScreen(next.button.x, next.button.y));
                Input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.TypeText(text);
                break;
            // A null from EditingKey fails the pattern, so a plain letter does nothing here and
            // arrives as text instead. Repeats are not filtered out, so a held Backspace presses
            // again and again.
            case SDL_EVENT_KEY_DOWN when EditingKey(next.key) is { } key:
                Input.PressKey(key, shift: (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    private static Key? EditingKey(SDL_KeyboardEvent press)
    {
        // Some keyboards type letters with Ctrl and Alt together.
        var isShortcut = (press.mod & Shortcut) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // With Ctrl as the shortcut, Ctrl+C gives Copy but Ctrl+Alt+C gives null. The keys without
        // a condition match whatever modifiers are held.
        return press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
