namespace Grimwick.Engine;

/// <summary>Keyboard, mouse, gamepads and touch screen.</summary>
public interface IDevices
{
    /// <summary>Reports all that happened since the last frame, and takes on the cursor that the game asks for.</summary>
    void Poll(InputState input);

    /// <summary>Shakes the gamepads, if there are any. Strengths are 0 to 1.</summary>
    void Rumble(float lowStrength, float highStrength, float seconds);
}
