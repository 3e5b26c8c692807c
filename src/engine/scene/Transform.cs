namespace Grimwick.Engine;

/// <summary>
/// An object's pose. Space is left-handed (x right, y up, z forward) and angles are degrees. Positions are kept and
/// composed in double, so a world position that was set reads back equal, far from the origin and under any parent.
/// </summary>
public sealed class Transform : Component
{
    private Double3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Affine toWorld;
    private Quaternion worldRotation;
    private bool stale = true;
    private int version;

    internal Transform()
    {
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int Version => Fresh().version;

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition.ToSingle();
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Rotations.Normalized(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Applied z, then x, then y; read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().toWorld.Origin.ToSingle();
        set => PlaceAt(value);
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate under a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Fresh().toWorld.ScaleAlong(worldRotation);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld => Fresh().toWorld.ToMatrix();

    public Vector3 PointToWorld(Vector3 local) => Fresh().toWorld.Apply(local).ToSingle();

    public Vector3 PointToLocal(Vector3 world) => Fresh().toWorld.Undo(world).ToSingle();

    /// <summary>Turns a direction; scale and position play no part.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.Euler(eulerAngles);

    public void RotateInWorld(Vector3 eulerAngles) => Rotation = Rotations.Euler(eulerAngles) * Rotation;

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (!target.IsSameAs(Position))
            Rotation = Rotations.LookAlong(target - Position, up);
    }

    internal WorldPose CapturePose() => new(Fresh().toWorld.Origin, worldRotation, WorldScale);

    internal void Reparented(WorldPose? keep)
    {
        Invalidate();
        if (keep is not { } pose)
            return;
        PlaceAt(pose.Position);
        Rotation = pose.Rotation;
        LocalScale = Vector3.One;
        Vector3 inherited = WorldScale;
        LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? pose.Scale : pose.Scale / inherited;
    }

    internal void TakeLocalPose(Transform source) =>
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);

    private void PlaceAt(Double3 world) =>
        Change(ref localPosition, Parent is { } parent ? parent.Fresh().toWorld.Undo(world) : world);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        IReadOnlyList<SceneObject> children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;
        toWorld = Affine.From(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent?.Fresh() is { } parent)
        {
            toWorld = toWorld.Within(parent.toWorld);
            worldRotation = Quaternion.Normalize(parent.worldRotation * localRotation);
        }

        stale = false;
        version++;
        return this;
    }

    internal readonly record struct WorldPose(Double3 Position, Quaternion Rotation, Vector3 Scale);
}
