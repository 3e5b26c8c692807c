namespace Grimwick.Engine;

/// <summary>A light source. Spot and directional lights shine along the object's z axis. Lights cast no shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface that faces the light from close by shows about its own colour. Never negative.</summary>
    public float Intensity { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Metres at which nothing of the light is left; about a quarter is left at half of it.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    /// <summary>The layers that it lights.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;
}
