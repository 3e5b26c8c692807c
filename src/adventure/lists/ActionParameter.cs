namespace Grimwick.Adventure;

/// <summary>A value handed to an action list. Only the member of its kind is set.</summary>
public sealed class ActionParameter
{
    public SceneObject? Object { get; set; }

    public Asset? Asset { get; set; }

    public float? Number { get; set; }

    /// <summary>Also an item's or a document's identifier.</summary>
    public int? Integer { get; set; }

    public Vector3? Vector { get; set; }
}
