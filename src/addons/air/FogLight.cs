namespace Grimwick.Addons;

/// <summary>The ball of lit mist round a light.</summary>
public sealed class FogLight : GlowingAir
{
    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 0.5f;

    protected override (Vector2 Point, float Brightness) Profile(float along) =>
        (new Vector2(float.SinPi(along), -float.CosPi(along)) * Radius, 1);
}
