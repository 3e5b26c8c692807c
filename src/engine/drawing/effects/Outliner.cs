namespace Grimwick.Engine;

/// <summary>Has the meshes on its object and under it outlined as one shape.</summary>
public abstract class Outliner : Component
{
    /// <summary>What to draw in this frame; null costs nothing.</summary>
    public abstract Outline? Outline { get; }
}
