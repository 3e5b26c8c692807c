namespace Grimwick.Addons;

/// <summary>Everything on some layers casts the shadow.</summary>
public sealed class ShadowOfLayers : ShadowSource
{
    public LayerMask CullingMask { get; set; }

    public override bool Includes(Renderer renderer) => CullingMask.Contains(renderer.Owner.Layer);
}
