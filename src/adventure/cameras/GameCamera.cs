namespace Grimwick.Adventure;

/// <summary>
/// A place for the main view to look from. It draws nothing itself, and serves on an inactive object too. A <see cref="Camera"/>
/// on the same object lends it its field of view.
/// </summary>
public class GameCamera : Component
{
    /// <summary>
    /// Vertical, in degrees, on a 16:9 screen. A narrower screen sees more above and below, not less at the sides.
    /// </summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>How far it turns from its authored aim toward its subject, 0 to 1.</summary>
    public float Tracking { get; set; }

    /// <summary>The player, unless set.</summary>
    public Transform? Subject { get; set; }

    /// <summary>Metres above the subject's origin that it aims at.</summary>
    public float SubjectHeight { get; set; } = 1.4f;

    internal Viewpoint Viewpoint =>
        new(Transform.Position, Transform.Rotation, Get<Camera>()?.FieldOfView ?? Camera.Widened(FieldOfView));

    protected Transform? Followed => Subject.OrNull() ?? Player.Current?.Transform;

    private Quaternion? Rest { get; set; }

    /// <summary>Puts a camera that follows something where it would come to rest.</summary>
    public void Settle() => Follow(float.PositiveInfinity);

    /// <summary>Puts the camera where its own movement would end.</summary>
    public virtual void MoveToEnd() => Settle();

    /// <summary>The view has come to this camera, or has left it.</summary>
    internal virtual void OnAttached(bool attached)
    {
    }

    /// <summary>Moves on by so many seconds. Called in each frame that the view is attached.</summary>
    protected internal virtual void Follow(float seconds)
    {
        if (Tracking <= 0 || Followed is not { } subject)
            return;
        Rest ??= Transform.Rotation;
        Vector3 toSubject = subject.Position + Vector3.UnitY * SubjectHeight - Transform.Position;
        Vector3 aim = Vector3.Lerp(Rest.Value.Rotate(Vector3.UnitZ), toSubject.Normalized(), Tracking);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.LookAlong(aim), CatchUp(seconds));
    }

    /// <summary>The share of its lag that a following camera makes up in that time.</summary>
    protected static float CatchUp(float seconds) => 1 - MathF.Exp(-2.5f * seconds);
}
