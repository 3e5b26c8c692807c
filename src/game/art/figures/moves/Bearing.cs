using static Grimwick.Game.Posture;

namespace Grimwick.Game;

/// <summary>The clips of the whole body, for a figure that carries itself in a certain way.</summary>
/// <param name="Stoop">Degrees that the back is bent.</param>
/// <param name="ArmSpread">Degrees that the arms hang out to clear the clothes.</param>
/// <param name="Stride">1 takes full steps; less takes shorter and quicker ones.</param>
internal sealed record Bearing(float Stoop, float ArmSpread, float Stride)
{
    public AnimationClip Idle() => Clip("Idle", 8, loop: true, (body, t) =>
    {
        float breath = Wave(t, 2);
        body.Shift = new(0.012f * Wave(t), -0.004f, 0);
        Bend(body, Stoop + breath);
        body[Bone.Chest] += new Vector3(0, 2 * Wave(t, 1, 0.2f), Wave(t));
        body[Bone.Head] += new Vector3(1.5f * Wave(t, 2, 0.3f), 7 * Wave(t, 1, 0.1f), 2 * Wave(t, 1, 0.4f));
        foreach (Side side in Side.Both)
        {
            body.Arm(side, Stoop * 0.7f - 3, ArmSpread + breath * 0.7f, 16 + 2 * Wave(t, 2, 0.15f), -15);
            body.Leg(side, 0.025f * side.Sign, 0);
        }
    });

    /// <summary>Two steps at so many metres a second, in which the foot on the ground does not slide.</summary>
    public AnimationClip Walk(float speed)
    {
        float seconds = 1.02f * Stride * MathF.Pow(speed, -0.45f);
        float grounded = Scalars.Lerp(0.58f, 0.36f, (speed - 1) / 2);
        float reach = speed * seconds * grounded / 2;
        AnimationClip clip = Clip("Walk", seconds, loop: true, (body, t) =>
        {
            float twist = 16 * reach * Wave(t, 1, -0.25f);
            body.Shift = new(-0.014f * Wave(t), -0.006f - reach * reach * 0.21f * (1 + Wave(t, 2, -0.2f)), 0);
            Bend(body, Stoop + 3 * speed);
            body[Bone.Hips] = new(0, twist, 0);
            body[Bone.Chest] += new Vector3(0, -2 * twist, -1.5f * Wave(t));
            body[Bone.Head] += new Vector3(Wave(t, 2), twist, Wave(t));
            foreach (Side side in Side.Both)
            {
                float phase = (t + (side == Side.Left ? 0 : 0.5f)) % 1;
                float swing = -Wave(phase, 1, -0.22f) * reach * 60;
                body.Arm(side, Stoop * 0.7f + swing, ArmSpread, 12 + 7 * speed * speed + swing * 0.5f, -10, 25);
                Step(body, side, phase, grounded, reach);
            }
        });
        clip.Events = [new() { Time = seconds * 0.02f, Method = "FootL" }, new() { Time = seconds * 0.52f, Method = "FootR" }];
        return clip;
    }

    /// <summary>Doubled over, a hand at the heart. The shaking is added by whoever listens to the events.</summary>
    public AnimationClip Seizure(params List<AnimationEvent> events)
    {
        AnimationClip clip = Clip("Seizure", 2, loop: false, (body, _) =>
        {
            body.Shift = new(0, -0.09f, -0.07f);
            Bend(body, Stoop + 26);
            body[Bone.Head] += new Vector3(4, 12, 8);
            body[Bone.Jaw] = new(9, 0, 0);
            body.Arm(Side.Right, 45, 28, 50, -50, 45);
            body.Arm(Side.Left, 22, 6, 112, 0, 50);
            body[Bone.LeftUpperArm] += new Vector3(0, 52, 0);
            foreach (Side side in Side.Both)
                body.Leg(side, 0.025f * side.Sign, 0);
        });
        clip.Events = events;
        return clip;
    }

    /// <summary>Bends the back, while the head keeps looking ahead.</summary>
    private static void Bend(Posture body, float degrees)
    {
        body[Bone.Spine] = new(degrees * 0.4f, 0, 0);
        body[Bone.Chest] = new(degrees * 0.6f, 0, 0);
        body[Bone.Neck] = new(-degrees * 0.2f, 0, 0);
        body[Bone.Head] = new(-degrees * 0.7f, 0, 0);
    }

    /// <summary>
    /// The heel strikes at phase 0; the foot passes back under the body, rolls off its toes and swings forward.
    /// </summary>
    private static void Step(Posture body, Side side, float phase, float grounded, float reach)
    {
        float stance = Scalars.Clamp01(phase / grounded);
        float flight = Scalars.InverseLerp(grounded, 1, phase);
        float heelUp = Scalars.SmoothStep((stance - 0.6f) / 0.4f) * (1 - Scalars.SmoothStep(flight * 1.4f));
        float toesUp = 1 - Scalars.SmoothStep(stance * 4) + Scalars.SmoothStep((flight - 0.6f) / 0.4f);
        body.Leg(side,
            reach * (0.9f - 2 * stance + 2 * Scalars.SmoothStep(flight)),
            reach * (0.25f * heelUp + 0.16f * float.SinPi(flight)),
            reach * (110 * heelUp - 45 * toesUp));
    }
}
