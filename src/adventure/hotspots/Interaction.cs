namespace Grimwick.Adventure;

/// <summary>One thing that using a hotspot may do.</summary>
public sealed class Interaction
{
    public bool Enabled { get; set; } = true;

    public ActionListAsset? Actions { get; set; }
}
