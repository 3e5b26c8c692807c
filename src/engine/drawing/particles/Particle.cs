namespace Grimwick.Engine;

/// <summary>One mote, spark or drop, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Metres across.</summary>
    public float Size;

    /// <summary>Seconds.</summary>
    public float Age, Lifetime;

    /// <summary>0 to 1: it appears over the first fifth of its life and fades over the last half.</summary>
    public readonly float Opacity => Scalars.Clamp01(MathF.Min(Age * 5, (Lifetime - Age) * 2) / Lifetime);
}
