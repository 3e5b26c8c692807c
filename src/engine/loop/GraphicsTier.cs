namespace Grimwick.Engine;

public enum GraphicsTier
{
    /// <summary>Drawn by the main processor, or not at all.</summary>
    Tier1,

    /// <summary>Drawn by graphics hardware.</summary>
    Tier2,
}
