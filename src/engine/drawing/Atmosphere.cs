namespace Grimwick.Engine;

/// <summary>The light and air that fill a scene. The last live one holds; without any, a dim grey light does.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The light that reaches every surface from above.</summary>
    public Color Ambient { get; set; } = Color.FromRgb(0x60606a);

    /// <summary>The same from below; unless set, a darker <see cref="Ambient"/>.</summary>
    public Color? Ground { get; set; }

    public Color FogColor { get; set; } = Color.Black;

    /// <summary>The share of a surface's light that each metre of air takes away; 0 is clear air.</summary>
    public float FogDensity { get; set; }

    /// <summary>Multiplies the brightness of everything that is lit.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>How much the corners of the picture are darkened, 0 to 1.</summary>
    public float Vignette { get; set; }

    public Fog Fog => new(FogColor, FogDensity);

    public static Atmosphere? Current => Find.Live<Atmosphere>().LastOrNull();
}
