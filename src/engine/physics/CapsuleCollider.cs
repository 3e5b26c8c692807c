/*
 * Describes a capsule as a vertical core segment, given by its half length, and a radius around
 * it.
 */
namespace Grimwick.Engine;

/// <summary>Stands along the object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override Shape ShapeAt(Vector3 scale)
    {
        Vector3 reach = Vector3.Abs(new Vector3(Radius, Height / 2, Radius) * scale);
        float radius = MathF.Max(reach.X, reach.Z);
        // By default 1 - 0.5 leaves a half length of 0.5; a capsule too short for its radius
        // becomes a sphere.
        return new Shape(Vector3.UnitY * MathF.Max(reach.Y - radius, 0), radius);
    }
}
