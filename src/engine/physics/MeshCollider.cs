namespace Grimwick.Engine;

/// <summary>
/// The front faces of a mesh, or its convex hull. As a trigger, and on a body that forces move, it is the hull.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Left empty, the mesh that the object shows when the collider is first used.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool IsConvex { get; set => Change(ref field, value); }

    private protected override Shape ShapeAt(Vector3 scale) =>
        (Mesh ?? Get<MeshRenderer>()?.Mesh) is { } mesh && CollisionMesh.Of(mesh) is { Corners.Length: > 0 } solid
            ? new Shape(solid, scale, isHollow: !IsConvex && !IsTrigger)
            : default;
}
