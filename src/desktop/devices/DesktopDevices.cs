/*
 * Drains SDL's event queue into an InputState, once for each Poll. The cursor that the game asked
 * for is applied first; then every event goes both to Report, for the window, keys, mouse and
 * fingers, and to the gamepads, which pick out their own. Positions leave here in pixels with y
 * counted from the bottom, while SDL counts it from the top, so each path flips y.
 */
using SDL;
using static SDL.SDL3;

namespace Grimwick.Desktop;

/// <summary>Turns the window's events into input. It reads events, not state, so a tap inside one frame still counts.</summary>
public sealed unsafe class DesktopDevices : IDevices, IDisposable
{
    private readonly GameWindow window;
    private readonly Gamepads gamepads = new();
    /// <summary>
    /// What SDL was last told, starting from a free and visible cursor. ApplyCursor compares
    /// against it and calls SDL only on a change.
    /// </summary>
    private (CursorMode Mode, bool Visible) cursor = (CursorMode.Free, true);

    public DesktopDevices(GameWindow window)
    {
        this.window = window;

        // The engine itself decides when a finger counts as the mouse, and the mouse as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    public void Poll(InputState input)
    {
        ApplyCursor(input);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Report(happened, input);
            gamepads.Report(happened, input);
        }
    }

    public void Rumble(float lowStrength, float highStrength, float seconds) =>
        gamepads.Rumble(lowStrength, highStrength, seconds);

    public void Dispose() => gamepads.Dispose();

    private void Report(in SDL_Event happened, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.MeasureAgain();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may not be reported here, so
                // nothing is left held.
                input.ReleaseEverything();
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetPaused(false);
                break;
            // The condition covers both event types. It drops the system's key repeat, so holding
            // a key down counts as one press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                if (KeyMap.Of(happened.key.key) is { } key)
                    input.SetKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                SDL_MouseMotionEvent motion = happened.motion;
                input.MoveMouse(MousePoint(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is brought to the place of the click before the button changes, so
                // the press belongs to the right point. The zero vector adds no movement.
                input.MoveMouse(MousePoint(happened.button.x, happened.button.y), Vector2.Zero);
                if (KeyMap.Of(happened.button.Button) is { } button)
                    input.SetKey(button, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReportFinger(happened.tfinger, input);
                break;
        }
    }

    private void ReportFinger(in SDL_TouchFingerEvent finger, InputState input)
    {
        // Some touchpads report their fingers too, but those touch no point of the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // Finger positions are fractions of the window from its top left. In a window of 1920 by
        // 1080, (0.25, 0.25) becomes (480, 810).
        Vector2 point = new(finger.x * window.Width, (1 - finger.y) * window.Height);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            input.FingerDown((long)finger.fingerID, point);
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            input.FingerMove((long)finger.fingerID, point);
        else
            input.FingerUp((long)finger.fingerID, point, canceled: finger.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);
    }

    private Vector2 MousePoint(float x, float y)
    {
        // SDL gives the mouse in window units, which on a dense display span several pixels. With
        // density 2 and a height of 1200, (100, 50) becomes (200, 1099); the 1 taken off makes the
        // top row 1199, not 1200.
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, window.Height - 1 - y * density);
    }

    private void ApplyCursor(InputState input)
    {
        // A mouse that stands in for a finger must stay free to reach the whole screen.
        (CursorMode Mode, bool Visible) wanted = input.Family == InputFamily.Touch
            ? (CursorMode.Free, true)
            : (input.CursorMode, input.CursorVisible);
        if (wanted == cursor)
            return;

        // On leaving the lock the pointer starts from the middle of the window. SDL wants window
        // units, hence the division; y needs no flip, as the centre is the same from either edge.
        // The input is told at once, without waiting for an event.
        if (cursor.Mode == CursorMode.Locked && wanted.Mode != CursorMode.Locked)
        {
            Vector2 centre = new Vector2(window.Width, window.Height) / 2;
            float density = SDL_GetWindowPixelDensity(window.Handle);
            SDL_WarpMouseInWindow(window.Handle, centre.X / density, centre.Y / density);
            input.MoveMouse(centre, Vector2.Zero);
        }

        cursor = wanted;
        // Both settings are written on every change, so moving from Locked to Confined, or back,
        // also switches the old one off.
        SDL_SetWindowRelativeMouseMode(window.Handle, cursor.Mode == CursorMode.Locked);
        SDL_SetWindowMouseGrab(window.Handle, cursor.Mode == CursorMode.Confined);
        _ = cursor.Visible ? SDL_ShowCursor() : SDL_HideCursor();
    }
}
