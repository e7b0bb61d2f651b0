/*
 * Empties SDL's event queue once in each turn of Host's loop, before the frame is made. Take turns
 * an event into input for the engine, a call on the app or a flag, and drops the kinds it does not
 * list. Host reads the flags: Minimised skips the frame at once, while Closed ends the loop at its
 * next check.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pellivane.Desktop;

/// <summary>Passes on what happens to the window, and what the player does in it. A touch arrives as the left button.</summary>
sealed unsafe class EventPump(Window window, App app)
{
    public bool Closed { get; private set; }
    public bool Minimised { get; private set; }

    public void TakeAll()
    {
        window.WantText(Ui.Selected is TextInput);
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) Take(happening);
        // Read once the queue is empty, so one assignment covers all of this turn's resizing.
        // While minimised, the last size stands.
        if (!Minimised) Screen.WindowSize = window.PixelSize;
    }

    void Take(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Closed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Maximising clears the flag as restoring does, so a window that comes back at full
            // size does not stay paused. SetPaused(false) can therefore arrive with no pause
            // before it.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                Log.Debug(Minimised ? "Minimised." : "Restored.");
                app.SetPaused(Minimised);
                break;
            // After a device reset the textures have to be created anew.
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.Renderer.ForgetTextures();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Post(InputEvent.PointerMove(InPixels(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                Input.Post(InputEvent.Pointer(happening.button.down, InPixels(happening.button.x, happening.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Sideways scrolling counts only when there is no vertical part, and with its sign
                // turned: an x of 1 posts -1.
                Input.Post(InputEvent.Wheel(happening.wheel.y != 0 ? happening.wheel.y : -happening.wheel.x));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TakeKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Post(InputEvent.Typing(happening.text.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// At a density of 2, (100, 50) becomes (200, 100), in the same pixels as Screen.WindowSize.
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    static void TakeKey(in SDL_KeyboardEvent stroke)
    {
        var key = KeyOf(stroke.key);
        if (key == Key.None || (stroke.repeat && key != Key.Backspace)) return;

        // A held Backspace goes on erasing; every other key is pressed once, however long it is held.
        if (stroke.repeat) Input.Post(InputEvent.Keyboard(false, key));
        // For a held Backspace this follows the release posted just above, so the engine sees a
        // fresh press each time.
        Input.Post(InputEvent.Keyboard(stroke.down, key));
    }

    // By the letter on the key, not its place, since that letter is what the on-screen buttons show.
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        _ => Key.None,
    };
}
