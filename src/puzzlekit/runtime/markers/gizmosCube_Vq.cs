namespace Grimwick.PuzzleKit;

/// <summary>Marks a volume. It also knows type 2, the object's sphere collider, and type 3, its mesh in place.</summary>
public sealed class gizmosCube_Vq : ShapeMarker
{
    public float radiusCustomScale = 1;

    /// <summary>The box takes the parent's scale as its size.</summary>
    public bool b_ParentLocalScale;

    protected override Vector3 BoxSize => b_ParentLocalScale && Transform.Parent is { } parent ? parent.LocalScale : customScale;

    protected override void F_MeshType(MarkerPen pen)
    {
        base.F_MeshType(pen);
        if (meshType == MeshInPlace)
        {
            DrawOwnMesh(pen, Vector3.Zero);
        }
        else if (meshType == Sphere && Get<SphereCollider>() is { } ball)
        {
            pen.Sphere(customPosition, ball.Radius * radiusCustomScale);
            pen.Sphere(customPosition, ball.Radius * radiusCustomScale, wire: true);
        }
    }
}
