namespace Grimwick.Engine;

/// <summary>
/// Makes walkers go round an object. Moving or switching it cuts the floor anew, which is too dear for every frame.
/// </summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>The box to keep out of, in the object's space. Left at zero, the solid colliders on and under it serve.</summary>
    public Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    /// <summary>The eight corners of each box, in world space.</summary>
    internal IEnumerable<Vector3[]> Boxes() => Size != Vector3.Zero
        ? [Corners(new Bounds(Center, Size), Transform.PointToWorld)]
        : Owner.GetAllInChildren<Collider>()
            .Where(collider => collider is { IsLive: true, IsTrigger: false })
            .Select(collider => collider.Placed)
            .Select(placed => Corners(placed.Shape.Bounds, corner => placed.Position + placed.Rotation.Rotate(corner)));

    private static Vector3[] Corners(Bounds box, Func<Vector3, Vector3> toWorld) =>
        [.. Enumerable.Range(0, 8).Select(i => toWorld(box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2)))];
}
