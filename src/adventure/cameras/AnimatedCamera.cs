namespace Grimwick.Adventure;

/// <summary>A camera whose clip is a flight through a row of poses.</summary>
public sealed class AnimatedCamera : GameCamera
{
    /// <summary>
    /// Infinitely long ago, so IsPlaying is false until PlayClip sets a real time.
    /// </summary>
    private float startedAt = float.NegativeInfinity;
    /// <summary>
    /// Tells a clip that is over, which rests at the last pose, from one never played, which rests
    /// at the first.
    /// </summary>
    private bool started;

    public List<Transform> Poses { get; set; } = [];

    public float Seconds { get; set; } = 3;

    public bool IsPlaying => Clock.Time - startedAt < Seconds;

    public void PlayClip()
    {
        (startedAt, started) = (Clock.Time, true);
        Settle();
    }

    public override void MoveToEnd()
    {
        (startedAt, started) = (float.NegativeInfinity, true);
        Settle();
    }

    protected internal override void Follow(float seconds)
    {
        if (Poses.Count == 0)
            return;
        // The whole part picks the pose and the fraction blends to the next. With four poses, half
        // way gives 1.5, midway between poses 1 and 2; at the end it is 3, where both poses are
        // the last.
        float along = (IsPlaying ? Scalars.SmoothStep((Clock.Time - startedAt) / Seconds) : started ? 1 : 0) * (Poses.Count - 1);
        (Transform from, Transform to) = (Poses[(int)along], Poses[Math.Min((int)along + 1, Poses.Count - 1)]);
        Transform.Position = Vector3.Lerp(from.Position, to.Position, along % 1);
        Transform.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, along % 1);
    }
}
