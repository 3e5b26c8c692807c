namespace Grimwick.Presentation;

/// <summary>
/// A developer's hand: left Alt and the right mouse button pick the body up, and it is carried until the button is let go.
/// With Alt still held, the walking axes turn it.
/// </summary>
public sealed class Wv_DragObject : Component, IContentChecked
{
    private const float TurnDegreesPerSecond = 100;

    private RigidBody rigidboy = null!;
    private float distanceZ;
    private bool isTaken;
    private Vector3 offset;

    /// <summary>The camera that the mouse points through: the main one unless another is set.</summary>
    public static Camera? Cam
    {
        get => World.Shared<ChosenCamera>().Camera.OrNull() ?? Camera.Main;
        set => World.Shared<ChosenCamera>().Camera = value;
    }

    string? IContentChecked.FindMistake() =>
        Get<RigidBody>() is null ? "Wv_DragObject needs a RigidBody on the same object" : null;

    protected override void OnFirstRun() => rigidboy = Get<RigidBody>()!;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.MouseRight) && Input.IsHeld(Key.LeftAlt) && Cam is { } camera && IsPointedAt(camera))
            PickUp(camera);
        if (isTaken)
            Carry();
    }

    private bool IsPointedAt(Camera camera) =>
        Physics.Raycast(camera.RayThrough(Input.MousePosition), out RayHit hit) && hit.Object == Owner;

    private void PickUp(Camera camera)
    {
        isTaken = true;
        distanceZ = Vector3.Distance(camera.Transform.Position, Transform.Position);
        offset = rigidboy.Position - camera.ScreenToWorld(Input.MousePosition, distanceZ);
        (rigidboy.Velocity, rigidboy.UseGravity, rigidboy.Freeze) = (Vector3.Zero, false, Freeze.Rotation);
    }

    private void Carry()
    {
        if (Input.IsHeld(Key.MouseRight) && Cam is { } camera)
            rigidboy.MovePosition(camera.ScreenToWorld(Input.MousePosition, distanceZ) + offset);
        else
            (isTaken, rigidboy.UseGravity, rigidboy.Freeze) = (false, true, Freeze.None);

        if (!Input.IsHeld(Key.LeftAlt))
            return;
        Turn(Vector3.UnitY, "Horizontal");
        Turn(Vector3.UnitX, "Vertical");
    }

    private void Turn(Vector3 about, string inputAxis)
    {
        if (Input.Axis(inputAxis) is not 0 and float input)
            Transform.Rotate(about * (TurnDegreesPerSecond * Clock.Delta * input));
    }

    private sealed class ChosenCamera
    {
        public Camera? Camera;
    }
}
