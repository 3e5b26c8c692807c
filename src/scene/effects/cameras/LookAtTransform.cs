namespace Grimwick.Presentation;

public class LookAtTransform : Component
{
    public Transform? target;

    /// <summary>From the target to the point looked at, in metres along the world's axes.</summary>
    public Vector3 worldOffset;

    protected override void OnFrame()
    {
        if (target.Exists())
            Transform.LookAt(target.Position + worldOffset);
    }
}
