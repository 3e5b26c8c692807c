namespace Grimwick.Engine;

/// <summary>What a display knows of its hardware. Whatever it cannot tell is 0.</summary>
/// <param name="GpuTimerFrequency">Ticks a second of the graphics processor's timer.</param>
/// <param name="RefreshRate">Vertical syncs a second.</param>
public readonly record struct GraphicsFacts(GraphicsTier Tier, long GpuTimerFrequency, float RefreshRate);

public enum GraphicsTier
{
    /// <summary>Drawn by the main processor, or not at all.</summary>
    Tier1,

    /// <summary>Drawn by graphics hardware.</summary>
    Tier2,
}
