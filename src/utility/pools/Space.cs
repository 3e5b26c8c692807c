namespace ZentheEngine.ResourceManagement;

/// <summary>What a pooled copy's pose is measured from.</summary>
public enum Space
{
    World,

    /// <summary>Its parent.</summary>
    Self,
}
