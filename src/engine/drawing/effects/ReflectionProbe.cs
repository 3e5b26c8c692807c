namespace Grimwick.Engine;

/// <summary>
/// Lets the polished things in a box mirror their real surroundings, as if these were painted on the box's walls. The
/// surroundings are seen once, from the object's position, each time the probe is switched on.
/// </summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>Metres along the world's axes.</summary>
    public Vector3 BoxSize { get; set; } = new(10);

    /// <summary>From the object's position, along the world's axes.</summary>
    public Vector3 BoxCenter { get; set; }

    /// <summary>Multiplies what is mirrored. Never negative.</summary>
    public float Intensity { get; set => field = MathF.Max(value, 0); } = 1;

    public Bounds Box => new(Transform.Position + BoxCenter, BoxSize);
}
