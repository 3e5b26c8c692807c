namespace Grimwick.Engine;

/// <summary>What a device measures. Right and up are positive. Sticks give -1 to 1, the mouse this frame's pixels.</summary>
public enum DeviceAxis
{
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    MouseX,
    MouseY,
    Wheel,
}
