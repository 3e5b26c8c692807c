namespace Grimwick.Engine;

/// <summary>Stays round under an uneven scale, of which the largest part counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Shape ShapeAt(Vector3 scale)
    {
        Vector3 radii = Vector3.Abs(Radius * scale);
        return new Shape(Vector3.Zero, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
    }
}
