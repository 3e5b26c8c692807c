namespace Grimwick.Engine;

/// <summary>How much of each frame a background load takes. The value is the number of frames it spreads over.</summary>
public enum LoadPriority
{
    High = 10,
    Normal = 20,
    Low = 40,
}
