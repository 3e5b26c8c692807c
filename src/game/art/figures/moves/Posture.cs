namespace Grimwick.Game;

/// <summary>
/// One moment of a clip: Euler angles for some of the bones. About x, a positive angle leans the trunk forward and swings a
/// hanging limb back.
/// </summary>
internal sealed class Posture
{
    private const int Keys = 32;

    private readonly Dictionary<Bone, Vector3> turns = [];

    /// <summary>How far the whole body is moved from where the figure stands.</summary>
    public Vector3? Shift { get; set; }

    /// <summary>A bone that was never turned is at rest.</summary>
    public Vector3 this[Bone bone]
    {
        get => turns.GetValueOrDefault(bone);
        set => turns[bone] = value;
    }

    /// <summary>A clip of the bones that <paramref name="pose"/> turns, which is given the time as 0 to 1.</summary>
    public static AnimationClip Clip(string name, float seconds, bool loop, Action<Posture, float> pose)
    {
        (float Time, Posture Posture)[] moments =
            [.. Enumerable.Range(0, Keys + 1).Select(key => (seconds * key / Keys, new Posture()))];
        foreach ((float time, Posture posture) in moments)
            pose(posture, time / seconds);

        Posture first = moments[0].Posture;
        AnimationClip clip = new() { Name = name, Length = seconds, Loop = loop };
        foreach (Bone bone in first.turns.Keys)
            clip.Tracks.Add(new AnimationTrack { Target = $"{bone}", Rotation = Over(at => at[bone]) });
        if (first.Shift is not null)
            clip.Tracks.Add(new AnimationTrack { Target = $"{Bone.Root}", Position = Over(at => at.Shift ?? default) });
        return clip;

        VectorCurve Over(Func<Posture, Vector3> value) => new(moments.Select(moment => (moment.Time, value(moment.Posture))));
    }

    /// <summary>A sine wave that goes round so many times in a clip.</summary>
    public static float Wave(float t, float times = 1, float late = 0) => float.SinPi(2 * (t * times - late));

    /// <param name="side">Which arm.</param>
    /// <param name="raise">Degrees forward at the shoulder.</param>
    /// <param name="spread">Degrees away from the body.</param>
    /// <param name="bend">Degrees at the elbow.</param>
    /// <param name="palmUp">Degrees that the wrist turns the palm from inwards to upwards.</param>
    /// <param name="grip">Degrees that the fingers curl.</param>
    public void Arm(Side side, float raise, float spread, float bend, float palmUp = 0, float grip = 15)
    {
        this[side.UpperArm] = side.Turn(-raise, 0, spread);
        this[side.Forearm] = side.Turn(-bend, 0, -spread * 0.4f);
        this[side.Hand] = side.Turn(0, palmUp, 0);
        this[side.Fingers] = side.Turn(0, 0, -grip);
    }

    /// <summary>
    /// Bends a leg so that, with the present shift, its ankle is so far ahead of and above where it stands at rest.
    /// </summary>
    public void Leg(Side side, float ahead, float lift, float toesDown = 0)
    {
        const float BoneLength = 0.41f;
        Vector3 shift = Shift ?? default;
        (float forward, float down) = (ahead - shift.Z, 2 * BoneLength + shift.Y - lift);
        float swing = float.RadiansToDegrees(MathF.Atan2(forward, down));
        float bend = float.RadiansToDegrees(MathF.Acos(MathF.Min(float.Hypot(forward, down) / (2 * BoneLength), 1)));
        float sway = float.RadiansToDegrees(-shift.X / down);
        this[side.Thigh] = new(-swing - bend, -this[Bone.Hips].Y, sway);
        this[side.Shin] = new(2 * bend, 0, 0);
        this[side.Foot] = new(swing - bend + toesDown, 7 * side.Sign, -sway);
    }
}
