namespace Grimwick.Presentation;

/// <summary>Holds a camera's near clip plane, whatever else sets it.</summary>
public class LockNearPlane : Component
{
    public Camera? targetCamera;

    /// <summary>Metres.</summary>
    public float nearOffs;

    protected override void OnAfterFrame() => targetCamera.OrNull()?.Near = nearOffs;
}
