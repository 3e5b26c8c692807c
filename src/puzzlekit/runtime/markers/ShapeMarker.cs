namespace Grimwick.PuzzleKit;

/// <summary>Shows in editor mode where an invisible object is, as a box or as its own mesh.</summary>
public abstract class ShapeMarker : Component, IMarked
{
    protected const int Box = 0, RaisedMesh = 1, Sphere = 2, MeshInPlace = 3;

    public Color GizmoColor = new(0, 0.9f, 1, 0.5f);

    /// <summary>0 draws a box and 1 the object's mesh, raised by its y scale. A number that is not known draws nothing.</summary>
    public int meshType;

    public Vector3 customScale = Vector3.One;
    public Vector3 customPosition;

    protected virtual Vector3 BoxSize => customScale;

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        pen.Color = GizmoColor;
        pen.Frame = Matrix4x4.CreateScale(Transform.LocalScale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.Position);
        F_MeshType(pen);
    }

    protected virtual void F_MeshType(MarkerPen pen)
    {
        if (meshType == Box)
        {
            pen.Cube(customPosition, BoxSize);
            pen.Cube(customPosition, BoxSize, wire: true);
        }
        else if (meshType == RaisedMesh)
        {
            DrawOwnMesh(pen, Vector3.UnitY * Transform.LocalScale.Y);
        }
    }

    protected void DrawOwnMesh(MarkerPen pen, Vector3 at)
    {
        if (Get<MeshRenderer>()?.Mesh is { } mesh)
            pen.Mesh(mesh, at, Quaternion.Identity, customScale);
    }
}
