/*
 * Opens each gamepad as SDL announces it, feeds the buttons and sticks of them all into one
 * InputState through KeyMap, and closes a gamepad when it is unplugged or at disposal. The table
 * of open handles also tells Rumble which gamepads to shake.
 */
using SDL;
using static SDL.SDL3;

namespace Grimwick.Desktop;

/// <summary>Every gamepad that is plugged in, at the start or later. They all act as one.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// Handles are kept as nint because C# does not allow a pointer type as a type argument.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> open = [];

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Report(in SDL_Event happened, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !open.ContainsKey(happened.gdevice.which):
                open[happened.gdevice.which] = (nint)SDL_OpenGamepad(happened.gdevice.which);
                break;

            // SDL has by now reported the release of whatever was held on it.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when open.Remove(happened.gdevice.which, out nint gone):
                SDL_CloseGamepad((SDL_Gamepad*)gone);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (KeyMap.Of(happened.gbutton.Button) is { } key)
                    input.SetKey(key, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The pattern does not match null, so an axis without a name, such as a trigger,
                // is passed over. A left stick pushed half way up reads about -16384, which the
                // sign of -1 turns into about 0.5.
                if (KeyMap.Of(happened.gaxis.Axis) is var (axis, sign))
                    input.SetStick(axis, sign * happened.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Rumble(float low, float high, float seconds)
    {
        foreach (nint gamepad in open.Values)
            SDL_RumbleGamepad((SDL_Gamepad*)gamepad, Level(low), Level(high), (uint)(seconds * 1000));

        // Clamping comes before the cast, so a strength of 1.5 gives the full 65535 and does not
        // wrap round.
        static ushort Level(float strength) => (ushort)(Scalars.Clamp01(strength) * ushort.MaxValue);
    }

    public void Dispose()
    {
        foreach (nint gamepad in open.Values)
            SDL_CloseGamepad((SDL_Gamepad*)gamepad);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }
}
