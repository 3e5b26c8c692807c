namespace Grimwick.Presentation;

/// <summary>Values that several overrides share.</summary>
public class MaterialPropertyOverrideAsset : Asset
{
    public List<MaterialPropertyOverride.ShaderPropertyValue> propertyOverrides = [];

    // Content may set this, but nothing reads it.
    public Shader? shader;
}
