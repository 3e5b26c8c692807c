namespace Grimwick.Adventure;

/// <summary>Trails its subject from behind and above.</summary>
public sealed class ThirdPersonCamera : GameCamera
{
    private float heading;

    /// <summary>Metres from the subject's head.</summary>
    public float Distance { get; set; } = 3;

    /// <summary>Degrees that it looks down.</summary>
    public float Pitch { get; set; } = 20;

    /// <summary>Puts the camera straight behind its subject.</summary>
    public void ResetRotation() => Settle();

    protected internal override void Follow(float seconds)
    {
        if (Followed is not { } subject)
            return;
        heading += Scalars.DeltaAngle(heading, subject.EulerAngles.Y) * CatchUp(seconds);
        Transform.Rotation = Rotations.Euler(Pitch, heading, 0);
        Transform.Position = subject.Position + Vector3.UnitY * SubjectHeight - Transform.Forward * Distance;
    }
}
