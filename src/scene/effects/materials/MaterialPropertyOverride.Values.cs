namespace Grimwick.Presentation;

public partial class MaterialPropertyOverride
{
    /// <summary>One property of a material. Its type says which of the values counts.</summary>
    public class ShaderPropertyValue
    {
        public string propertyName = "";
        public ShaderPropertyType type;
        public Color colValue;
        public Vector4 vecValue;
        public float floatValue;
        public Texture? texValue;

        internal void WriteTo(PropertyBlock block)
        {
            switch (type)
            {
                case ShaderPropertyType.Color:
                    block.SetColor(propertyName, colValue);
                    break;
                case ShaderPropertyType.Vector:
                    block.SetVector(propertyName, vecValue);
                    break;
                case ShaderPropertyType.Float or ShaderPropertyType.Range:
                    block.SetFloat(propertyName, floatValue);
                    break;
                case ShaderPropertyType.TexEnv when texValue.Exists():
                    block.SetTexture(propertyName, texValue);
                    break;
            }
        }
    }

    /// <summary>What changes wherever one material is used. Its own values win over the asset's.</summary>
    public class MaterialOverride
    {
        public bool active;
        public Material? material;
        public MaterialPropertyOverrideAsset? propertyOverrideAsset;
        public List<ShaderPropertyValue> propertyOverrides = [];

        // Scenes may set this, but nothing reads it.
        public bool showAll;
    }
}
