/*
 * Turns window events into calls on the engine's input queue, one batch per call of Pump. Pump
 * waits for a first event, drains those behind it and hands each to Handle, which picks by type
 * and leaves touches to HandleFinger. Positions go to the queue in pixels counted from the bottom
 * left, with y upwards. The window is measured only after the batch, so its events are all placed
 * against the height measured before it.
 */
using Farhold.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Farhold.Desktop.Windowing;

/// <summary>Carries the window's events into the engine's input queue.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputState input)
{
    /// <summary>
    /// Kept from construction because Pump overwrites the input's own dead zone. Scaling that value
    /// instead would compound: at scale 2, a dead zone of 10 would become 20, then 40, rather than
    /// stay at 20.
    /// </summary>
    private readonly float plainDeadZone = input.DeadZone;
    private readonly InputQueue queue = input.Queue;

    /// <summary>The system's finger ids are arbitrary; the engine's count from 0, and a lifted finger frees its number.</summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    public bool CloseRequested { get; private set; }

    /// <param name="waitMilliseconds">How long to sleep when there is no event yet.</param>
    public void Pump(int waitMilliseconds)
    {
        if (input.WantsText != (bool)SDL_TextInputActive(window.Handle))
        {
            _ = input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        SDL_Event next;
        // Only the first event is waited for; the rest are polled, so the loop ends once none is
        // pending.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
        {
            Handle(next);
        }

        window.Measure();
        // The scale may change as the window moves between displays. A scale of 1.5 turns 10 into
        // 15, while one below 1 leaves it at 10.
        input.DeadZone = plainDeadZone * Math.Max(1, window.DisplayScale);
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.Other,
    };

    // On a Cyrillic layout the key that pastes carries another letter, so its place counts as well.
    private static bool IsPaste(SDL_KeyboardEvent key) =>
        (key.key == SDL_Keycode.SDLK_V || (key.scancode == SDL_Scancode.SDL_SCANCODE_V && (uint)key.key > 127))
        && (key.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
        && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                queue.Cancel();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                queue.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(next.tfinger);
                break;
            // Must stand before the plain key case, which would otherwise take the paste as an
            // ordinary key. A paste queues text and no key press, though its release still arrives
            // as a key up.
            case SDL_EVENT_KEY_DOWN when input.WantsText && IsPaste(next.key):
                queue.Text(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                queue.KeyDown(KeyOf(next.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                queue.KeyUp(KeyOf(next.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Text(next.text.GetText() ?? "");
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // Touches come as fractions of the window with y downwards: (0.25, 0.25) in 800x600 pixels
        // becomes (200, 450).
        var position = new Vector2(touch.x * window.PixelSize.Width, (1 - touch.y) * window.PixelSize.Height);
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                // Takes the lowest free number: with 0 and 2 in use, the new finger gets 1. One
                // more candidate than there are fingers means that First cannot come up empty.
                fingers[touch.fingerID] = Enumerable.Range(0, fingers.Count + 1).First(free => !fingers.ContainsValue(free));
                queue.Press(position, fingers[touch.fingerID]);
                break;
            case SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(touch.fingerID, out var finger):
                queue.Move(position, finger);
                break;
            case SDL_EVENT_FINGER_UP when fingers.Remove(touch.fingerID, out var finger):
                queue.Release(position, finger);
                break;
            // One cancelled finger drops them all; later motion or lifting of the others finds no
            // entry and is ignored.
            case SDL_EVENT_FINGER_CANCELED:
                fingers.Clear();
                queue.Cancel();
                break;
        }
    }

    /// <summary>
    /// Mouse positions are in window units from the top. At density 2 and a height of 1080 pixels,
    /// (100, 50) becomes (200, 980).
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, window.PixelSize.Height - (y * window.PixelDensity));
}
