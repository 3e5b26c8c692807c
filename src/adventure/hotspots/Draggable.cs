namespace Grimwick.Adventure;

/// <summary>
/// A rigid body that the player turns about an axis by dragging one of its colliders. Let go, it spins on as its damping allows.
/// The body should be frozen in everything but that turn.
/// </summary>
public sealed class Draggable : Component, IContentChecked
{
    /// <summary>How fast the grip closes on the pointer, per second.</summary>
    private const float Stiffness = 18;

    private Vector3 grip;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Radians a second.</summary>
    public float MaxSpeed { get; set; } = 12;

    public bool IsHeld { get; private set; }

    /// <summary>Takes hold at a point of the world.</summary>
    public void Grab(Vector3 point)
    {
        (grip, IsHeld) = (Transform.PointToLocal(point), true);
        StoryEvents.Current.RaiseGrabbed(this);
    }

    public void Drop()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        StoryEvents.Current.RaiseDropped(this);
    }

    string? IContentChecked.FindMistake() => Get<RigidBody>() is null ? "expected a RigidBody on the same object" : null;

    protected override void OnCreate() => PlayerInput.Listen();

    protected override void OnStep()
    {
        if (!IsHeld || Get<RigidBody>() is not { } body || Camera.Main is not { } camera)
            return;
        Vector3 axis = Transform.DirectionToWorld(Axis).Normalized();
        Vector3 hub = Transform.Position, held = Transform.PointToWorld(grip);
        float lag = camera.RayThrough(Pointer.Position).HitPlane(held, axis) is { } pointed
            ? Vectors.SignedAngle((held - hub).OnPlane(axis), (pointed - hub).OnPlane(axis), axis)
            : 0;
        body.AngularVelocity = axis * Math.Clamp(float.DegreesToRadians(lag) * Stiffness, -MaxSpeed, MaxSpeed);
    }

    protected override void OnDisable() => Drop();
}
