namespace Grimwick.PuzzleKit;

/// <summary>Trails after a target's position and rotation.</summary>
public sealed class Zq_Cam_Follow_Vq : Component
{
    public Transform? target;

    /// <summary>The share of its lag that it makes up, per second. It never overshoots.</summary>
    public float rotationDamping = 15;

    protected override void OnAfterFrame()
    {
        if (!target.Exists())
            return;
        float share = Scalars.Clamp01(Clock.Delta * rotationDamping);
        Transform.Position = Vector3.Lerp(Transform.Position, target.Position, share);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, target.Rotation, share);
    }
}
