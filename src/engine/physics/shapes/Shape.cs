namespace Grimwick.Engine;

/// <summary>
/// A collider's form at its size in the world, about its own centre: a box, a sphere, a capsule (a rounded upright line) or a
/// mesh. The default is no shape at all.
/// </summary>
/// <param name="Extent">Half the size of the box or the line; for a mesh, its scale.</param>
/// <param name="IsHollow">The mesh's triangles count, instead of its hull.</param>
internal readonly record struct Shape(Vector3 Extent, float Radius, CollisionMesh? Mesh = null, bool IsHollow = false)
{
    public Shape(CollisionMesh mesh, Vector3 scale, bool isHollow)
        : this(scale, 0, mesh, isHollow)
    {
    }

    public bool IsEmpty => Extent == Vector3.Zero && Radius == 0;

    public Bounds Bounds => Mesh is null
        ? new Bounds(default, 2 * (Extent + new Vector3(Radius)))
        : new Bounds(Mesh.Bounds.Center * Extent, Vector3.Abs(Mesh.Bounds.Size * Extent));

    /// <summary>Some point that is certainly within the hull.</summary>
    public Vector3 Inside => Mesh is null ? default : Mesh.Middle * Extent;

    /// <summary>The point of the hull that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (Mesh is not null)
            return Mesh.Farthest(direction * Extent) * Extent;
        float length = direction.Length();
        return Vector3.CopySign(Extent, direction) + (length > 0 ? direction * (Radius / length) : default);
    }

    /// <summary>The same but for the rounding that turning a parent brings.</summary>
    public bool IsLike(in Shape other) => Mesh == other.Mesh && IsHollow == other.IsHollow
        && Vector3.Distance(Extent, other.Extent) + MathF.Abs(Radius - other.Radius) <= 1e-4f * (Extent.Length() + Radius);
}
