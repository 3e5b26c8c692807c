namespace Grimwick.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's rigid body when it has one, or else the collider's own.</summary>
    public SceneObject Object => Collider.Body?.Owner ?? Collider.Owner;

    public Transform Transform => Object.Transform;
}
