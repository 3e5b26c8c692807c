namespace Grimwick.Addons;

/// <summary>
/// A box round its object. While the middle of the target collider is inside, the target fog turns to this one's.
/// </summary>
public sealed class FogVolume : Component
{
    public FogEffect? TargetFog { get; set; }

    public Collider? TargetCollider { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of a surface's light that each metre of air takes away.</summary>
    public float Density { get; set; } = 0.05f;

    /// <summary>Seconds to gather and to lift.</summary>
    public float FadeSeconds { get; set; } = 2;

    /// <summary>How far it has gathered, 0 to 1.</summary>
    public float Strength { get; private set; }

    /// <summary>Clear air has no colour to blend from, so each colour counts by how much of its fog there is.</summary>
    internal Fog Over(Fog beneath)
    {
        float share = Scalars.SmoothStep(Strength);
        float density = float.Lerp(beneath.Density, Density, share);
        return new Fog(Color.Lerp(beneath.Color, Color, density > 0 ? Density * share / density : 0), density);
    }

    protected override void OnFrame()
    {
        bool inside = TargetCollider is { IsLive: true }
            && new Bounds(Vector3.Zero, Size).Contains(Transform.PointToLocal(TargetCollider.Bounds.Center));
        Strength = Scalars.MoveTowards(Strength, inside ? 1 : 0, FadeSeconds > 0 ? Clock.Delta / FadeSeconds : 1);
    }

    protected override void OnDisable() => Strength = 0;
}
