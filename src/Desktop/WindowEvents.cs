/*
 * Drains the SDL event queue and feeds it to the game's input. The host loop calls Pump at the top
 * of each pass, before it works out how many ticks are owed, so ticks run in that pass come after
 * the input fed here. Pointer and wheel events count only while the world has focus; key events
 * pass regardless, after ToKey has translated them.
 */
using SDL;
using static SDL.SDL3;

namespace Hangtime.Desktop;

/// <summary>Turns window events into the game's: the left mouse button is the finger, and losing focus is a pause.</summary>
internal static class WindowEvents
{
    public static unsafe void Pump(GlWindow window, World world)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    // Both focus events share this case, so the comparison yields true for a loss
                    // and false for a gain.
                    world.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION when world.HasFocus:
                    Input.FeedMove(window.ToScreenSpace(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT && world.HasFocus:
                    Input.FeedMove(window.ToScreenSpace(e.button.x, e.button.y));
                    // The position goes in first, so that a press or release belongs to the point
                    // where the button changed even when no motion event came before it.
                    Input.FeedPointer(e.button.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when world.HasFocus:
                    Input.FeedScroll(e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    Input.FeedKey(ToKey(e.key.key), e.key.down);
                    break;
            }
        }
    }

    /// <summary>
    /// Letters and digits map by their distance from the start of the range: SDLK_C lies 2 past
    /// SDLK_A and gives Key.A + 2. That needs Key to hold its letters, and its digits, in
    /// consecutive order.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        _ => Key.None,
    };
}
