/*
 * Bind claims the head's rotation in the pose, and each Follow eases a pitch and yaw, kept between
 * frames, and multiplies them onto the rotation it finds. It therefore has to run after the clips'
 * pose is written.
 */
namespace Grimwick.Engine;

/// <summary>Eases the head towards a point, on top of whatever the clips do with it.</summary>
internal sealed class HeadTurn(Transform head)
{
    private const float MostYaw = 70;
    private const float MostPitch = 35;
    private const float RatePerSecond = 6;

    private Vector2 pitchAndYaw;

    public static HeadTurn? Bind(SceneObject root, AnimatedPose pose)
    {
        if (root.FindNamed("Head")?.Transform is not { } head)
            return null;
        pose.Claim(head, moves: false, turns: true);
        return new HeadTurn(head);
    }

    public void Follow(Transform body, Vector3? target)
    {
        // Without a target the turn eases back to zero, and is dropped once under 0.01 degrees.
        if (!head.Exists() || (target is null && pitchAndYaw.LengthSquared() < 1e-4f))
            return;
        Vector3 towards = target is { } point ? body.DirectionToLocal(point - head.Position) : Vector3.UnitZ;
        float pitch = float.RadiansToDegrees(MathF.Atan2(-towards.Y, float.Hypot(towards.X, towards.Z)));
        float yaw = float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z));
        Vector2 wanted = new(Math.Clamp(pitch, -MostPitch, MostPitch), Math.Clamp(yaw, -MostYaw, MostYaw));

        pitchAndYaw = Vector2.Lerp(wanted, pitchAndYaw, MathF.Exp(-RatePerSecond * Clock.Delta));
        // Conjugating by the body's rotation turns the head about the body's axes, however the
        // bone's own axes lie.
        head.Rotation = body.Rotation * Rotations.Euler(pitchAndYaw.X, pitchAndYaw.Y, 0)
            * Quaternion.Conjugate(body.Rotation) * head.Rotation;
    }
}
