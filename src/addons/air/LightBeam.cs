namespace Grimwick.Addons;

/// <summary>A shaft of light along the z axis that fades out toward its far end.</summary>
public sealed class LightBeam : GlowingAir
{
    /// <summary>Metres.</summary>
    public float Length { get; set; } = 2;

    /// <summary>Metres, at the source and at the far end.</summary>
    public Vector2 Radius { get; set; } = new(0.05f, 0.5f);

    protected override (Vector2 Point, float Brightness) Profile(float along) =>
        (new Vector2(float.Lerp(Radius.X, Radius.Y, along), Length * along), (1 - along) * (1 - along));
}
