/*
 * Drains SDL's event queue in Pump and passes what it recognises to App, Input or the window
 * through Handle, HandleButton and HandleKey. Await only waits: given null, SDL leaves the event
 * queued for the next Pump. Mouse places become picture pixels through the window, so the size it
 * last measured decides where a click lands. Pump draws nothing itself but tells its caller when a
 * redraw is due.
 */
using SDL;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>Hands the window's events to the engine: the mouse as a finger, keys, text, focus and closing.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Letters are absent because HandleKey works them out by offset. Left and right modifiers
    /// share one Key, as do the two Enter keys.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_COMMA] = Key.Comma,
        [SDL_Keycode.SDLK_PERIOD] = Key.Period,
        [SDL_Keycode.SDLK_MINUS] = Key.Minus,
        [SDL_Keycode.SDLK_EQUALS] = Key.Equals,
        [SDL_Keycode.SDLK_LEFTBRACKET] = Key.LeftBracket,
        [SDL_Keycode.SDLK_RIGHTBRACKET] = Key.RightBracket,
        [SDL_Keycode.SDLK_LSHIFT] = Key.Shift,
        [SDL_Keycode.SDLK_RSHIFT] = Key.Shift,
        [SDL_Keycode.SDLK_LCTRL] = Key.Control,
        [SDL_Keycode.SDLK_RCTRL] = Key.Control,
        [SDL_Keycode.SDLK_LALT] = Key.Alt,
        [SDL_Keycode.SDLK_RALT] = Key.Alt,
        [SDL_Keycode.SDLK_LGUI] = Key.Command,
        [SDL_Keycode.SDLK_RGUI] = Key.Command,
    };

    /// <summary>Waits until there is an event, or the time is up.</summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Deals with all the events that have come, and says whether the window needs drawing again.</summary>
    public bool Pump()
    {
        // Set before polling, so text input is switched on or off once per call, from what the
        // engine wants at that moment.
        window.TakesText = Input.WantsText;
        bool uncovered = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Accumulated with |=, so a later event in the same batch cannot erase an earlier
            // exposure.
            uncovered |= next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            Handle(next);
        }

        return uncovered;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Later mouse events in this batch are converted with the new size, so this must
                // happen in queue order.
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Motion without focus matches no case and is dropped. Buttons have no such condition,
            // so the click that gives the window focus still counts.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when App.HasFocus:
                Input.QueueMove(window.ToPicture(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.QueueText(next.text.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        switch (click.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT:
                // A click on a bar is passed on too, with a place outside the picture, such as a
                // negative x left of it.
                Input.QueueButton(window.ToPicture(click.x, click.y), click.down);
                break;
            case SDLButton.SDL_BUTTON_RIGHT:
                // Sent as a key, so it carries no position.
                Input.QueueKey(Key.MouseRight, click.down);
                break;
            case SDLButton.SDL_BUTTON_MIDDLE:
                Input.QueueKey(Key.MouseMiddle, click.down);
                break;
        }
    }

    private static void HandleKey(in SDL_KeyboardEvent stroke)
    {
        Key key;
        if (stroke.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
        {
            // Needs Key's letters to be consecutive from A, as SDL's are: C is 2 past A, giving
            // Key.A + 2.
            key = Key.A + (int)(stroke.key - SDL_Keycode.SDLK_A);
        }
        else if (!Keys.TryGetValue(stroke.key, out key))
        {
            // Keys in neither the letter range nor the table are ignored here, though what they
            // type can still arrive as text.
            return;
        }

        // To a text field, each repeat of a held key is a new press.
        if (stroke.repeat && Input.WantsText)
        {
            // A release goes in ahead of the press queued below; outside text entry a repeat
            // queues only another press.
            Input.QueueKey(key, down: false);
        }

        Input.QueueKey(key, stroke.down);
    }
}
