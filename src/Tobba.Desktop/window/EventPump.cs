/*
 * Drains SDL's event queue on each Pump and turns the events into input messages and calls on the
 * engine's loop. Handle chooses by event type, and pointer positions pass through the window's
 * ToScreen before they are sent. The minimised flag is the only state kept here; it holds back
 * mouse moves and filters repeated window events.
 */
using static SDL.SDL_EventType;

namespace Tobba.Desktop;

/// <summary>Hands the window's events to the engine. A touch arrives as the left mouse button.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>A minimised game stands still, as one in a phone's background does.</summary>
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // The condition covers both patterns, so other buttons match no case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION when !IsMinimised:
                Input.Send(new(InputKind.Move, window.ToScreen(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Send(new(InputKind.Text, Text: happened.text.GetText() ?? ""));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Loop.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A minimised window may come back maximised, so that event ends the pause as a
            // restore does.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                // After a device reset SDL needs textures made anew, so pictures kept from before
                // cannot be reused.
                window.Painter.Pictures.Clear();
                break;
            case SDL_EVENT_QUIT:
                // Only raises a flag, so events still in the queue are handled before the host can
                // answer it.
                Loop.RequestQuit();
                break;
        }
    }

    /// <summary>A press on the bars touches nothing, but a drag may end there.</summary>
    void HandleButton(in SDL_MouseButtonEvent click)
    {
        // Converted first because the bounds test and the messages both use screen units, with y
        // counted from the bottom.
        var at = window.ToScreen(click.x, click.y);
        if (!click.down)
            Input.Send(new(InputKind.Release, at));
        else if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(at))
            Input.Send(new(InputKind.Press, at));
    }

    void HandleKey(in SDL_KeyboardEvent stroke)
    {
        var key = KeyOf(stroke.key);
        // A held key counts as one press, except Backspace, which goes on deleting. This also
        // stops a held F11 from toggling again and again.
        if (stroke.repeat && key != Key.Backspace)
            return;
        // F11 has no entry in KeyOf, so its release falls through both branches and sends nothing.
        if (stroke.key == SDL_Keycode.SDLK_F11 && stroke.down)
            window.ToggleFullScreen();
        else if (key != Key.None)
            Input.Send(new(stroke.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
    }

    void SetMinimised(bool minimised)
    {
        // Loop.SetPaused broadcasts on every call, so only a change may reach it: a restore
        // followed by a maximise resumes the game once. The argument also stores the new state.
        if (IsMinimised != minimised)
            Loop.SetPaused(IsMinimised = minimised);
    }

    /// <summary>
    /// Codes follow the keyboard layout, not the key's position. Where two codes share a Key, as
    /// Return and keypad Enter do, letting go of either sends KeyUp even while the other is held.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_D => Key.D,
            SDL_Keycode.SDLK_Q => Key.Q,
            SDL_Keycode.SDLK_S => Key.S,
            SDL_Keycode.SDLK_W => Key.W,
            _ => Key.None,
        };
}
