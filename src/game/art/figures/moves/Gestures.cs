using static Grimwick.Game.Posture;

namespace Grimwick.Game;

/// <summary>Clips of an arm or the face, to be played over whatever the rest of the body does.</summary>
internal static class Gestures
{
    public static AnimationClip Talk() => Clip("Talk", 4.4f, loop: true, (body, t) =>
    {
        body[Bone.Neck] = new(2.5f * Wave(t, 4) - 2, 4 * Wave(t), 2.5f * Wave(t, 2, 0.2f));
        body.Arm(Side.Right, 14 + 6 * Wave(t, 2), 16 + 6 * Wave(t), 68 + 14 * Wave(t, 3), 50 + 20 * Wave(t, 2, 0.2f), 8);
        body.Arm(Side.Left, 8 + 4 * Wave(t, 1, 0.4f), 15, 42 + 20 * Wave(t, 1, 0.5f), 25, 14);
    });

    public static AnimationClip Mouth() =>
        Clip("Mouth", 1.3f, loop: true, (body, t) => body[Bone.Jaw] = new((1 + Wave(t, 6)) * (3 + 1.5f * Wave(t, 1)), 0, 0));

    public static AnimationClip Reach() => Clip("Reach", 1, loop: false, (body, t) =>
    {
        float extent = Scalars.SmoothStep(t * 2.2f) - 0.6f * Scalars.SmoothStep((t - 0.65f) / 0.35f);
        body[Bone.Spine] = new Vector3(12, -10, 0) * extent;
        body.Arm(Side.Right, 72 * extent, 8, 60 - 42 * extent, -50 * extent, 55 * Scalars.SmoothStep((t - 0.45f) * 6));
    });

    public static AnimationClip HoldTorch() =>
        Announcing("StartHoldTorch", Clip("HoldTorch", 1, loop: false, (body, _) => body.Arm(Side.Right, 34, 18, 72, 0, 75)));

    public static AnimationClip GiveBook() =>
        Announcing("StartGiveBook", Clip("GiveBook", 1, loop: false, (body, _) => body.Arm(Side.Left, 42, 4, 52, 90, 0)));

    /// <summary>Moves nothing, so that the arm sinks back as the state fades in.</summary>
    public static AnimationClip Lower(string method) => Announcing(method, new AnimationClip { Name = method });

    /// <summary>The eyes close by being squashed to the line of their lashes.</summary>
    public static AnimationClip Blink(float seconds)
    {
        (float, Vector3)[] keys = [(seconds - 0.2f, Vector3.One), (seconds - 0.12f, new(1, 0.08f, 1)), (seconds, Vector3.One)];
        AnimationTrack eyes = new() { Target = $"{Bone.Eyes}", Scale = new(keys) };
        return new AnimationClip { Name = "Blink", Length = seconds, Loop = true, Tracks = [eyes] };
    }

    private static AnimationClip Announcing(string method, AnimationClip clip)
    {
        clip.Events.Add(new AnimationEvent { Method = method });
        return clip;
    }
}
