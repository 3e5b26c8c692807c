namespace Grimwick.Engine;

/// <summary>The property names that surfaces are drawn by. Any other name can be set and read, and changes nothing.</summary>
public static class MaterialProperty
{
    public const string Color = "_Color";
    public const string Texture = "_MainTex";
    public const string Emission = "_EmissionColor";
    public const string EmissionMap = "_EmissionMap";
    public const string Detail = "_DetailAlbedoMap";
    public const string Cutoff = "_Cutoff";
    public const string Smoothness = "_Smoothness";
    public const string Metallic = "_Metallic";
    public const string Tiling = "_Tiling";
    public const string Offset = "_Offset";
    public const string DetailTiling = "_DetailTiling";
    public const string DetailOffset = "_DetailOffset";
    public const string EdgeFade = "_EdgeFade";
}
