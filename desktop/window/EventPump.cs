/*
 * Drains SDL's event queue and turns each event into a call on Input or a flag that can be read
 * afterwards. Pointer positions are converted from SDL's points, counted from the top, to pixels
 * counted from the bottom. The held state of the left button decides whether leaving the window
 * moves the pointer away.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Underlode.Desktop;

/// <summary>Hands the window's events to the game. SDL reports the first finger on a touch screen as the left button.</summary>
internal sealed class EventPump(GameWindow window, Input input)
{
    /// <summary>
    /// Pixels in the window start at 0, so this point lies outside at any window size.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1);

    private bool _isPressed;

    /// <summary>
    /// Once set, it stays set.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Scancodes name physical positions, so WASD keeps its place on other keyboard layouts. A null
    /// result makes the key cases in Handle fail to match, and the event is dropped.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                LetGo();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Focus can go while the window stays visible, so IsMinimised is left alone.
                LetGo();
                break;
            // A drag that crosses the edge keeps its last position until the button is released.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                input.MovePointer(OffScreen);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = true;
                input.PressPointer(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = false;
                input.ReleasePointer(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyAt(e.key.scancode) is { } key:
                input.PressKey(key, isShifted: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                input.ReleaseKey(key);
                break;
        }
    }

    /// <summary>
    /// The release may go to another window, so a button still counted as held would make later
    /// leave events be ignored.
    /// </summary>
    private void LetGo()
    {
        _isPressed = false;
        input.LoseFocus();
    }

    private Vector2 ToPixels(float x, float y)
    {
        // At 2 pixels a point and a height of 1440, y = 100 becomes 200 from the top, then 1240
        // from the bottom.
        var fromTop = new Vector2(x, y) * window.PixelsPerPoint;
        return fromTop with { Y = window.Size.Height - fromTop.Y };
    }
}
