namespace Grimwick.Engine;

/// <summary>
/// Keys and buttons. Scenes may hold these numbers, so they never change. Printable keys go by their ASCII code.
/// </summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = 32,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    UpArrow = 273, DownArrow, RightArrow, LeftArrow,
    RightShift = 303, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt,
    MouseLeft = 323, MouseRight, MouseMiddle,

    // A gamepad button is 330 plus its number.
    PadUp = 335, PadDown, PadLeft, PadRight, PadStart, PadSelect, PadLeftStick, PadRightStick, PadLeftShoulder, PadRightShoulder,
    PadSouth = 346, PadEast, PadWest, PadNorth,
}
