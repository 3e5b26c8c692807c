namespace Quelt;

/// <summary>Lets its object turn about its x axis only.</summary>
public class LockLocalRotation : Component
{
    /// <summary>The local y and z angles to hold, in degrees; x is not used.</summary>
    public Vector3 lockYZ;

    protected override void OnAfterFrame() => Transform.LocalEulerAngles = lockYZ with { X = Transform.LocalEulerAngles.X };
}
