namespace Grimwick.Presentation;

/// <summary>A developer's camera that follows the object tagged "Player". Q and E orbit it; F stops and resumes it.</summary>
public sealed class CameraController : Component
{
    /// <summary>Degrees a frame, whatever the frame rate.</summary>
    public float rotateSpeed;
    public float offsetDistance;
    public float offsetHeight;

    /// <summary>The share of the remaining way that is covered, per second.</summary>
    public float smoothing;
    public bool following = true;

    private SceneObject? cameraTarget;
    private Vector3 offset;
    private Vector3 lastPosition;

    protected override void OnFirstRun()
    {
        cameraTarget = Find.Tagged("Player");
        if (cameraTarget is null)
            Log.Error("The follow camera needs an object tagged \"Player\".", this);
        offset = new Vector3(0, offsetHeight, -offsetDistance);
        lastPosition = cameraTarget?.Transform.Position + offset ?? Transform.Position;
    }

    protected override void OnFrame()
    {
        if (!cameraTarget.Exists())
            return;
        if (Input.WentDown(Key.F))
            following = !following;

        Vector3 target = cameraTarget.Transform.Position;
        int rotate = Input.IsHeld(Key.Q) ? -1 : Input.IsHeld(Key.E) ? 1 : 0;
        if (following)
            offset = Rotations.About(Vector3.UnitY, rotate * rotateSpeed).Rotate(offset);
        Transform.Position = following
            ? Vector3.Lerp(lastPosition, target + offset, Scalars.Clamp01(smoothing * Clock.Delta))
            : lastPosition;
        Transform.LookAt(target);
    }

    protected override void OnAfterFrame() => lastPosition = Transform.Position;
}
