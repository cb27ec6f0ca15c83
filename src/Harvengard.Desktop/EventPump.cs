/*
 * Drains SDL's event queue once per call of Pump and passes each event on to the stage's input
 * router, or to the window for quitting and full screen. Positions are converted from window
 * coordinates to the stage's logical units on the way in, and the focused field's box is converted
 * back on the way out. After the events it compares what the router now reports with what SDL was
 * last told, and changes the cursor or the input method to match.
 */
namespace Harvengard.Desktop;

/// <summary>Turns the window's events into the stage's input, and keeps cursor and input method in step with the stage.</summary>
internal sealed unsafe class EventPump(Window window, Stage stage)
{
    /// <summary>
    /// Keys missing here reach the stage only as text or as a shortcut; a press of any other key is
    /// dropped. Both Enter keys count as one.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> keys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
    };

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// What SDL was last told, so that the cursor is set only when it has to change.
    /// </summary>
    private bool showsHand;

    private InputRouter Input => stage.Input;

    /// <summary>Window coordinates per logical unit.</summary>
    private float Scale => stage.Scale / window.Density;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            // An event can move the focus, so the input method is switched before the next one is
            // polled rather than after the whole queue.
            FollowFocus();
        }
        // Catches a focus or a box that changed without an event, even when the queue was empty.
        FollowFocus();
        // The assignment inside the call flips the flag, which is right because this runs only
        // when the two differ.
        if (showsHand != Input.IsOverControl)
            SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                window.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(Logical(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(Logical(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(Logical(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(Logical(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(e.edit.GetText() ?? "");
                break;
            // Stands before the key table, which holds Return too: the press that toggles would
            // otherwise reach the stage as Enter.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenToggle(e.key):
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                // Pasted text takes the same path as typed text.
                Input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when keys.TryGetValue(e.key.key, out var key):
                Input.PressKey(key);
                break;
        }
    }

    /// <summary>F11, or Alt with Enter; a key held down toggles once.</summary>
    private static bool IsFullScreenToggle(SDL_KeyboardEvent e) =>
        !e.repeat && (e.key == SDL_Keycode.SDLK_F11 || (e.key == SDL_Keycode.SDLK_RETURN && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    private static bool IsPaste(SDL_KeyboardEvent e) =>
        e.key == SDL_Keycode.SDLK_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// With a stage scale of 3 and a density of 2, Scale is 1.5, so a pointer at x = 300 in the
    /// window is at 200 on the stage.
    /// </summary>
    private SKPoint Logical(float x, float y) => new(x / Scale, y / Scale);

    private int Scaled(float logical) => (int)(logical * Scale);

    /// <summary>The input method is on only while a field has the focus, and shows its candidates beside that field.</summary>
    private void FollowFocus()
    {
        bool isOn = SDL_TextInputActive(window.Handle);
        if (Input.Focus?.Bounds is not { } box)
        {
            if (isOn)
                SDL_StopTextInput(window.Handle);
            return;
        }
        // Sent on each call while a field has the focus, not only when it gains it, so that the
        // candidates follow a field that moves or a window that is resized.
        var area = new SDL_Rect { x = Scaled(box.Left), y = Scaled(box.Top), w = Scaled(box.Width), h = Scaled(box.Height) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!isOn)
            SDL_StartTextInput(window.Handle);
    }
}
