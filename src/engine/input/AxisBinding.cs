namespace Grimwick.Engine;

/// <summary>A named axis of the game's settings. Of its sources, the one that is pushed furthest counts.</summary>
public sealed class AxisBinding
{
    public Key[] Negative { get; set; } = [];

    public Key[] Positive { get; set; } = [];

    /// <summary>The factor, with its sign, by which each device axis counts.</summary>
    public Dictionary<DeviceAxis, float> Devices { get; set; } = [];

    internal float Read(InputState input)
    {
        float value = (AnyHeld(input, Positive) ? 1 : 0) - (AnyHeld(input, Negative) ? 1 : 0);
        foreach ((DeviceAxis axis, float factor) in Devices)
            value = MathF.MaxMagnitude(value, input.Read(axis) * factor);
        return value;
    }

    private static bool AnyHeld(InputState input, Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (input.Keys.IsHeld(key))
                return true;
        }

        return false;
    }
}
