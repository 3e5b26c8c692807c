/*
 * Of flattens a material and up to two override blocks into plain values, which DrawList can then
 * tint for one item without touching the material. Each named property is looked up on its own,
 * while the blend mode, queue and flags come from the material alone. SurfacePainter turns the
 * result into shader features, uniforms and render state.
 */
namespace Grimwick.Desktop;

/// <summary>A material's values as one slot of one renderer shows them, with the overrides applied.</summary>
internal record struct Surface
{
    public Color Color;
    public Color Emission;
    public Texture? Texture;
    public Texture? Detail;
    public Texture? EmissionMap;
    public Vector2 Tiling;
    public Vector2 Offset;
    public Vector2 DetailTiling;
    public Vector2 DetailOffset;
    public float EdgeFade;
    public float Smoothness;
    public float Metallic;
    public float Cutoff;
    public BlendMode Blend;
    public int Queue;
    public bool Unlit;
    public bool TwoSided;
    public bool ShowsThrough;

    /// <summary>
    /// Rests on the order of BlendMode: whatever has a higher value than Cutout is sorted from the
    /// back, blended, and writes no depth.
    /// </summary>
    public readonly bool IsBlended => Blend > BlendMode.Cutout;

    public static Surface Of(Material material, PropertyBlock? onRenderer = null, PropertyBlock? onSlot = null)
    {
        return new Surface
        {
            Color = Color.From(Vector(MaterialProperty.Color)),
            Emission = Color.From(Vector(MaterialProperty.Emission)),
            Texture = Holder(MaterialProperty.Texture).GetTexture(MaterialProperty.Texture),
            EmissionMap = Holder(MaterialProperty.EmissionMap).GetTexture(MaterialProperty.EmissionMap),
            Tiling = Vector(MaterialProperty.Tiling).AsVector2(),
            Offset = Vector(MaterialProperty.Offset).AsVector2(),
            Detail = Holder(MaterialProperty.Detail).GetTexture(MaterialProperty.Detail),
            DetailTiling = Vector(MaterialProperty.DetailTiling).AsVector2(),
            DetailOffset = Vector(MaterialProperty.DetailOffset).AsVector2(),
            EdgeFade = Vector(MaterialProperty.EdgeFade).X,
            Smoothness = Scalars.Clamp01(Vector(MaterialProperty.Smoothness).X),
            Metallic = Scalars.Clamp01(Vector(MaterialProperty.Metallic).X),
            Cutoff = Vector(MaterialProperty.Cutoff).X,
            Blend = material.Blend,
            Queue = material.Queue,
            Unlit = material.Unlit,
            TwoSided = material.TwoSided,
            ShowsThrough = material.ShowsThrough,
        };

        Vector4 Vector(string name) => Holder(name).GetVector(name);

        // The slot's block wins over the renderer's, and that over the material, name by name: a
        // slot block with only a colour leaves the texture to the others. A block that is null
        // fails the test and is passed over.
        PropertyBlock Holder(string name) =>
            onSlot?.Has(name) == true ? onSlot : onRenderer?.Has(name) == true ? onRenderer : material.Properties;
    }
}
