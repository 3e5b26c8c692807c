namespace ZentheEngine;

/// <summary>
/// Blends a texture, such as frost, over the camera's picture and bends the picture by a normal map. While a texture or the
/// shader is missing, the picture passes through untouched.
/// </summary>
public sealed class BlendingEffect : ImageEffect
{
    /// <summary>0 blends by <see cref="minBlending"/>, 1 by <see cref="maxBlending"/>.</summary>
    public float Amount = 0.5f;
    public float edgeSharpness = 1;
    public float minBlending = 0.15f;
    public float maxBlending = 1;
    public float seethroughness = 1;
    public float distortion = 0.2f;
    public Texture? mainTexture;
    public Texture? normalTexture;
    public Shader? shader;

    private Material? material;

    public override Material? Prepare()
    {
        if (!mainTexture.Exists() || !normalTexture.Exists() || !shader.Exists())
            return material = null;

        if (material is null || !Application.IsPlaying)
        {
            material ??= new Material { Shader = shader };
            material.Properties.SetTexture("_BlendTex", mainTexture);
            material.Properties.SetTexture("_BumpMap", normalTexture);
        }

        if (!Application.IsPlaying)
            edgeSharpness = MathF.Max(edgeSharpness, 1);

        PropertyBlock properties = material.Properties;
        properties.SetFloat("_BlendAmount", Scalars.Clamp01(Scalars.Lerp(minBlending, maxBlending, Amount)));
        properties.SetFloat("_EdgeSharpness", edgeSharpness);
        properties.SetFloat("_SeeThroughness", seethroughness);
        properties.SetFloat("_Distortion", distortion);
        return material;
    }
}
