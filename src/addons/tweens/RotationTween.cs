/*
 * Start takes a tween from the runner and fills in its fields. Begin later records the start
 * rotation, and each Show writes what At works out for the progress. An additive tween also
 * carries along, in turnedByOthers, whatever changed the rotation since its last write.
 */
namespace Grimwick.Addons;

/// <summary>Turns a transform to local Euler angles, or by angles that add to whatever else turns it.</summary>
internal sealed class RotationTween : Tween
{
    private Transform transform = null!;
    private Vector3 angles;
    private RotateMode mode;
    private bool isAdditive;
    private Quaternion from;
    private Vector3 fromAngles;
    private Quaternion written;
    private Quaternion turnedByOthers;

    public static Tween Start(Transform transform, Vector3 angles, float seconds, RotateMode mode, bool isAdditive)
    {
        RotationTween tween = TweenRunner.Start<RotationTween>(transform, seconds);
        (tween.transform, tween.angles, tween.mode) = (transform, angles, mode);
        tween.isAdditive = isAdditive || mode is RotateMode.AddAboutWorldAxes or RotateMode.AddAboutLocalAxes;
        return tween;
    }

    private protected override void Begin()
    {
        from = written = transform.LocalRotation;
        turnedByOthers = Quaternion.Identity;

        // Past 90 degrees about x the angles read back mirrored, and adding to those would turn the other way.
        Vector3 read = transform.LocalEulerAngles;
        // Both triples give the same rotation: (80, 180, 180) mirrors to (100, 0, 0), whose
        // smaller spread wins.
        Vector3 mirrored = new(Scalars.Wrap(180 - read.X, 360), (read.Y + 180) % 360, (read.Z + 180) % 360);
        fromAngles = Spread(mirrored) < Spread(read) ? mirrored : read;

        static float Spread(Vector3 euler) =>
            MathF.Abs(Scalars.DeltaAngle(0, euler.Y)) + MathF.Abs(Scalars.DeltaAngle(0, euler.Z));
    }

    private protected override void Show(float time, int increments)
    {
        // The difference from the last write is the others' turn, put in front of those gathered
        // before.
        if (isAdditive && transform.LocalRotation != written)
            turnedByOthers = transform.LocalRotation * Quaternion.Conjugate(written) * turnedByOthers;
        transform.LocalRotation = turnedByOthers * At(Progress(time, increments));
        // Read back, so that a value altered in storing does not count as another's turn.
        written = transform.LocalRotation;
    }

    /// <summary>
    /// Exactly 180 or -180 keeps its sign, and so its direction; 270 becomes -90.
    /// </summary>
    private static float HalfCircle(float degrees) => MathF.Abs(degrees) <= 180 ? degrees : Scalars.DeltaAngle(0, degrees);

    private Quaternion At(float progress)
    {
        switch (mode)
        {
            case RotateMode.AddAboutLocalAxes:
                return from * Rotations.Euler(angles * progress);
            case RotateMode.AddAboutWorldAxes:
                Quaternion parent = transform.Parent?.Rotation ?? Quaternion.Identity;
                // The parent's rotation on either side brings the world turn into the local space
                // of from.
                return Quaternion.Conjugate(parent) * Rotations.Euler(angles * progress) * parent * from;
            case RotateMode.Full:
                // From 30 with 720, half way is 375, or 390 when additive.
                return Rotations.Euler(fromAngles + (isAdditive ? angles : angles - fromAngles) * progress);
            case RotateMode.Shortest when isAdditive:
                Vector3 turn = new(HalfCircle(angles.X), HalfCircle(angles.Y), HalfCircle(angles.Z));
                return Rotations.Euler(fromAngles + turn * progress);
            default:
                Quaternion to = Rotations.Euler(angles);
                // The end is returned as it is, free of Slerp's rounding.
                return progress == 1 ? to : Quaternion.Slerp(from, to, progress);
        }
    }
}
