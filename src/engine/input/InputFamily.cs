namespace Grimwick.Engine;

public enum InputFamily
{
    /// <summary>Keyboard and mouse.</summary>
    Mouse,
    Gamepad,
    Touch,
}
