namespace Grimwick.Engine;

/// <summary>Reworks the picture after the camera on the same object has drawn. Several run in their order there.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>
    /// Called once a frame while the effect is live, only where there is a window. Returns the material whose
    /// <see cref="Material.Shader"/> the picture passes through, or null to leave the picture alone at no cost.
    /// </summary>
    public abstract Material? Prepare();
}
