namespace Grimwick.Engine;

/// <summary>How a surface looks. Most fields are views of its <see cref="Properties"/>, which renderers override.</summary>
public sealed class Material : Asset
{
    public Material()
    {
        (Color, Emission, Smoothness, Cutoff) = (Color.White, Color.Black, 0.25f, 0.5f);
        Tiling = DetailTiling = Vector2.One;
    }

    public PropertyBlock Properties { get; } = new();

    public Color Color
    {
        get => Properties.GetColor(MaterialProperty.Color);
        set => Properties.SetColor(MaterialProperty.Color, value);
    }

    /// <summary>Multiplies the colour.</summary>
    public Texture? Texture
    {
        get => Properties.GetTexture(MaterialProperty.Texture);
        set => Properties.SetTexture(MaterialProperty.Texture, value);
    }

    /// <summary>Texture repeats to a unit of the mesh's texture positions.</summary>
    public Vector2 Tiling
    {
        get => Properties.GetVector(MaterialProperty.Tiling).AsVector2();
        set => Properties.SetVector(MaterialProperty.Tiling, value.AsVector4());
    }

    public Vector2 Offset
    {
        get => Properties.GetVector(MaterialProperty.Offset).AsVector2();
        set => Properties.SetVector(MaterialProperty.Offset, value.AsVector4());
    }

    /// <summary>Light that the surface gives off; it lights nothing else. Levels may exceed 1.</summary>
    public Color Emission
    {
        get => Properties.GetColor(MaterialProperty.Emission);
        set => Properties.SetColor(MaterialProperty.Emission, value);
    }

    /// <summary>Multiplies the emission.</summary>
    public Texture? EmissionMap
    {
        get => Properties.GetTexture(MaterialProperty.EmissionMap);
        set => Properties.SetTexture(MaterialProperty.EmissionMap, value);
    }

    /// <summary>0 is chalk, 1 is polished.</summary>
    public float Smoothness
    {
        get => Properties.GetFloat(MaterialProperty.Smoothness);
        set => Properties.SetFloat(MaterialProperty.Smoothness, value);
    }

    /// <summary>0 to 1. A metal mirrors its surroundings in its own colour.</summary>
    public float Metallic
    {
        get => Properties.GetFloat(MaterialProperty.Metallic);
        set => Properties.SetFloat(MaterialProperty.Metallic, value);
    }

    /// <summary>For <see cref="BlendMode.Cutout"/>.</summary>
    public float Cutoff
    {
        get => Properties.GetFloat(MaterialProperty.Cutoff);
        set => Properties.SetFloat(MaterialProperty.Cutoff, value);
    }

    /// <summary>Above 0, a blended surface thins out where it turns away from the eye; the higher, the sooner.</summary>
    public float EdgeFade
    {
        get => Properties.GetFloat(MaterialProperty.EdgeFade);
        set => Properties.SetFloat(MaterialProperty.EdgeFade, value);
    }

    /// <summary>A second texture that multiplies the colour, with a tiling and an offset of its own.</summary>
    public Texture? Detail
    {
        get => Properties.GetTexture(MaterialProperty.Detail);
        set => Properties.SetTexture(MaterialProperty.Detail, value);
    }

    public Vector2 DetailTiling
    {
        get => Properties.GetVector(MaterialProperty.DetailTiling).AsVector2();
        set => Properties.SetVector(MaterialProperty.DetailTiling, value.AsVector4());
    }

    public Vector2 DetailOffset
    {
        get => Properties.GetVector(MaterialProperty.DetailOffset).AsVector2();
        set => Properties.SetVector(MaterialProperty.DetailOffset, value.AsVector4());
    }

    public BlendMode Blend { get; set; }

    /// <summary>Lower is drawn earlier. Unless set: 2000 when opaque, 2450 when cut out, 3000 when blended.</summary>
    public int Queue
    {
        get => field >= 0 ? field : Blend switch { BlendMode.Opaque => 2000, BlendMode.Cutout => 2450, _ => 3000 };
        set;
    } = -1;

    /// <summary>Shows its colour as it is, whatever the lights.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Drawn even where something drawn earlier is in front of it.</summary>
    public bool ShowsThrough { get; set; }

    /// <summary>Only for the material of an image effect.</summary>
    public Shader? Shader { get; set; }

    /// <summary>A material that looks the same and can be changed without changing this one.</summary>
    public Material Copy()
    {
        Material copy = new()
        {
            Name = Name,
            Blend = Blend,
            Unlit = Unlit,
            TwoSided = TwoSided,
            ShowsThrough = ShowsThrough,
            Shader = Shader,
        };
        if (copy.Queue != Queue)
            copy.Queue = Queue;
        copy.Properties.Merge(Properties);
        return copy;
    }
}
