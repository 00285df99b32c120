/*
 * Turns SDL's events into pointer and keyboard calls on the interface, and carries the interface's
 * wishes back to SDL. Handle takes one event at a time; Follow runs after drawing and compares the
 * wanted cursor and focused field with those it last passed on, so that SDL is called only when
 * one changes.
 */
namespace Ladrune.Desktop;

/// <summary>Hands the mouse and the keys to the interface, and shows the cursor and the input method that it asks for.</summary>
sealed unsafe class Input(Window window, Ui ui) : IDisposable
{
    readonly Dictionary<Cursor, nint> cursors = new()
    {
        [Cursor.Arrow] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT),
        [Cursor.Hand] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
        [Cursor.Text] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
    };

    Cursor cursor = Cursor.Arrow;
    TextInput? typingIn;

    /// <summary>Layout units to one of the desktop's.</summary>
    float Ratio => window.Density / ui.Scale;

    public void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // With a density of 2 and a scale of 1.5 the ratio is 1.33, so 300 from SDL
                // becomes 400 in the layout.
                ui.Pointer.Move(new Vector2(e.motion.x, e.motion.y) * Ratio);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ui.Pointer.Down(new Vector2(e.button.x, e.button.y) * Ratio, e.button.clicks);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ui.Pointer.Up(new Vector2(e.button.x, e.button.y) * Ratio);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                // SDL counts scrolling up as positive; the interface is given the opposite sign.
                ui.Pointer.Wheel(-e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                ui.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.Translate(e.key.key, e.key.mod) is { } key:
                // Holding Enter, Escape or Space presses it once, while a held arrow or Backspace
                // goes on repeating.
                if (!e.key.repeat || Keys.Repeats(key))
                    ui.Keyboard.Press(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { Length: > 0 } text:
                ui.Keyboard.Type(text);
                break;
        }
    }

    /// <summary>Brings the cursor and the input method into line with what is hovered and focused.</summary>
    public void Follow()
    {
        if (cursor != ui.Pointer.Cursor)
        {
            cursor = ui.Pointer.Cursor;
            // A cursor without an entry in the table would throw here.
            SDL_SetCursor((SDL_Cursor*)cursors[cursor]);
        }

        // Null when nothing is focused and also when the focus is on something other than a text
        // field; both end text input.
        var focused = ui.Keyboard.Focused as TextInput;
        if (focused == typingIn)
            return;
        typingIn = focused;
        if (focused is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // Back from layout units to the desktop's, the inverse of what Handle does. This is worked
        // out only when the focus changes, not when a focused field moves.
        var bounds = focused.ScreenBounds.Transform(Matrix3x2.CreateScale(1 / Ratio));
        var area = new SDL_Rect { x = (int)bounds.X, y = (int)bounds.Y, w = (int)bounds.Width, h = (int)bounds.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void Dispose()
    {
        foreach (var shape in cursors.Values)
            SDL_DestroyCursor((SDL_Cursor*)shape);
    }
}
