/*
 * Translates SDL's codes by plain lookup, without any state. DesktopDevices asks for keyboard keys
 * and mouse buttons, Gamepads for pad buttons and sticks, and both ignore the code when the answer
 * is null. Several codes may share one name: the keypad's digits and Enter count as the main ones.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace Grimwick.Desktop;

/// <summary>The engine's names for SDL's keys, buttons and sticks; null for those that it has no name for.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Codes up to Delete, 127, are cast as they are, so Key must keep SDL's numbers in that range;
    /// 0, an unknown key, falls through to null. SDL puts the keypad's 0 after its 9, so it has a
    /// line of its own. Keypad 3 gives Digit1 + 2, which needs the digits in Key to be consecutive.
    /// </summary>
    public static Key? Of(SDL_Keycode key) => key switch
    {
        > 0 and <= SDLK_DELETE => (Key)key,
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(key - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_KP_ENTER => Key.Return,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => null,
    };

    public static Key? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    /// <summary>
    /// Face buttons go by their place on the pad, not by the letter printed on them: the lowest of
    /// the four is PadSouth on every make.
    /// </summary>
    public static Key? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadSelect,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => null,
    };

    /// <summary>SDL's sticks count downwards.</summary>
    public static (DeviceAxis Axis, int Sign)? Of(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (DeviceAxis.LeftStickX, 1),
        SDL_GAMEPAD_AXIS_LEFTY => (DeviceAxis.LeftStickY, -1),
        SDL_GAMEPAD_AXIS_RIGHTX => (DeviceAxis.RightStickX, 1),
        SDL_GAMEPAD_AXIS_RIGHTY => (DeviceAxis.RightStickY, -1),
        _ => null,
    };
}
