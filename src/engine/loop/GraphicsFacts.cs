namespace Grimwick.Engine;

/// <summary>What a display knows of its hardware. Whatever it cannot tell is 0.</summary>
/// <param name="GpuTimerFrequency">Ticks a second of the graphics processor's timer.</param>
/// <param name="RefreshRate">Vertical syncs a second.</param>
public readonly record struct GraphicsFacts(GraphicsTier Tier, long GpuTimerFrequency, float RefreshRate);
