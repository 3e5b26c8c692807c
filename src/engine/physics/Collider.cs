namespace Grimwick.Engine;

/// <summary>A shape that rays hit and bodies bump into. It belongs to the nearest rigid body on its object or above.</summary>
public abstract class Collider : Component
{
    private PlacedShape placed;
    private int? placedAt;

    /// <summary>
    /// A trigger stops no body. It reports contacts to each <see cref="ITriggerListener"/>, and rays still hit it.
    /// </summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public RigidBody? Body => GetInParent<RigidBody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds => Placed.Bounds;

    internal ref readonly PlacedShape Placed
    {
        get
        {
            Transform transform = Transform;
            if (placedAt != transform.Version)
            {
                placed = new PlacedShape(ShapeAt(transform.WorldScale), transform.PointToWorld(Center), transform.Rotation);
                placedAt = transform.Version;
            }

            return ref placed;
        }
    }

    /// <summary>Casts a ray at this collider alone, whatever its layer.</summary>
    public bool Raycast(in Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsLive || !Placed.Raycast(ray, maxDistance, out float distance, out Vector3 normal))
            return false;
        hit = new RayHit(this, ray.At(distance), normal, distance);
        return true;
    }

    private protected abstract Shape ShapeAt(Vector3 scale);

    private protected void Change<T>(ref T part, T value)
    {
        part = value;
        placedAt = null;
    }
}
