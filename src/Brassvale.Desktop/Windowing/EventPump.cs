/*
 * Drains SDL's event queue on each Pump and turns what it finds into engine input, calls on the
 * window, or flags that tell whether the game can be seen. Between events it keeps those flags and
 * the fingers now touching, since a pinch can only be told from both fingers together.
 * WaitForEvent leaves the event it wakes for in the queue, so a Pump must follow to handle it.
 * PostQuit uses the same queue, so its request reaches Runtime.Quit on the thread that pumps.
 */
using SDL;
using static SDL.SDL3;

namespace Brassvale.Desktop;

/// <summary>Passes the window's events on to the engine. Events, never polled state: a quick click would be missed.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Order matters: a finger that moves keeps its place, so the two ends of a pinch do not swap
    /// between reports.
    /// </summary>
    private readonly OrderedDictionary<SDL_FingerID, Vector2> _fingers = [];

    public bool Minimised { get; private set; }

    /// <summary>Whether the player cannot be watching the game: it is minimised, hidden or behind another window's focus.</summary>
    public bool Unseen => Minimised || _hidden || _unfocused;

    /// <summary>
    /// Kept apart from Minimised because each has its own pair of events: gaining focus, say, must
    /// not clear a hidden state.
    /// </summary>
    private bool _hidden, _unfocused;

    /// <summary>Has the same effect as closing the window, from any thread.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local on the stack is enough.
        SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    /// <summary>
    /// Returns after at most 250 milliseconds even if nothing happens, so the caller's loop keeps
    /// turning.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEventTimeout(null, 250);

    // SDL reports the first finger as a mouse too, so fingers matter here only for the pinch.
    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                break;
            // A minimised window can come back maximised, so either event ends the minimised
            // state.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = false;
                window.NotePlacement();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                _hidden = (SDL_EventType)e.type == SDL_EventType.SDL_EVENT_WINDOW_HIDDEN;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _unfocused = (SDL_EventType)e.type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                window.NotePlacement();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepReadable();
                window.NotePlacement();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ReadSize();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.QueueUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers as fractions of the window with y downwards; y is flipped
                // here. On a 1000 by 800 screen, (0.25, 0.1) becomes (250, 720).
                _fingers[e.tfinger.fingerID] = new Vector2(e.tfinger.x, 1 - e.tfinger.y) * Screen.Size;
                ReportPinch();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(e.tfinger.fingerID);
                ReportPinch();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && ToKey((uint)e.key.key) is { } key:
                Input.QueueKey(key);
                break;
        }
    }

    /// <summary>
    /// Only exactly two fingers make a pinch; a third, or one lifted, reports null.
    /// </summary>
    private void ReportPinch() => Input.SetPinch(_fingers.Count == 2 ? (_fingers.GetAt(0).Value, _fingers.GetAt(1).Value) : null);

    /// <summary>
    /// SDL's letter codes are lowercase ASCII, while ConsoleKey uses the uppercase values: 'c' is
    /// 99, 2 past 'a', which gives ConsoleKey.C. Digits, space, Enter and Escape have the same
    /// number in both. Null makes Handle ignore the key.
    /// </summary>
    private static ConsoleKey? ToKey(uint code) => code switch
    {
        >= 'a' and <= 'z' => ConsoleKey.A + (int)(code - 'a'),
        >= '0' and <= '9' or ' ' or '\r' or 27 => (ConsoleKey)code,
        >= (uint)SDL_Keycode.SDLK_F1 and <= (uint)SDL_Keycode.SDLK_F12 => ConsoleKey.F1 + (int)(code - (uint)SDL_Keycode.SDLK_F1),
        _ => null,
    };
}
