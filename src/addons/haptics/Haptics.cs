namespace Grimwick.Addons;

/// <summary>Short pulses of gamepad rumble. Good news is high and quick, bad news low and long.</summary>
public static class Haptics
{
    public static void Pulse(HapticType type)
    {
        (float low, float high, float seconds) = type switch
        {
            HapticType.Selection => (0f, 0.25f, 0.03f),
            HapticType.Success => (0.2f, 0.7f, 0.18f),
            HapticType.Warning => (0.5f, 0.3f, 0.22f),
            HapticType.Failure => (0.8f, 0.1f, 0.35f),
            HapticType.LightImpact => (0.15f, 0.35f, 0.05f),
            HapticType.MediumImpact => (0.5f, 0.5f, 0.09f),
            HapticType.HeavyImpact => (1f, 0.7f, 0.15f),
            _ => default,
        };
        if (seconds > 0)
            World.Current.Setup.Devices.Rumble(low, high, seconds);
    }
}
