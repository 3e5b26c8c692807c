namespace Grimwick.Presentation;

/// <summary>Shakes a skeleton, over its animator, with random shocks round the pose it had when this was first enabled.</summary>
public sealed class SeizureBones : Component
{
    public List<Transform?> excludedBones = [];
    public float initialSeizureAmount;
    public float targetSeizureAmount;

    /// <summary>The share of the remaining way to its target that the amount goes in a second.</summary>
    public float seizureLerpSpeed;

    /// <summary>The least and the most seconds between shocks.</summary>
    public Vector2 seizureRandomDelayRange;

    public float currentSeizureAmount;

    /// <summary>Metres that a shock moves a bone at most, at amount 1.</summary>
    public float seizurePositionScale;

    /// <summary>Degrees that a shock turns a bone at most, at amount 1.</summary>
    public float seizureRotationScale;

    public float seizureLerpSpeedPositions;
    public float seizureLerpSpeedRotations;

    private List<Transform> bones = [];
    private List<ShakenBone>? shaken;
    private float seizurePoseLerpAmount;
    private float seizurePoseLerpStep;

    public void SeizureShock()
    {
        foreach (ShakenBone bone in shaken ?? [])
        {
            bone.From = bone.To;
            bone.To = new BonePose(
                bone.Rest.Position + SharedRandom.InsideUnitSphere * seizurePositionScale * currentSeizureAmount,
                bone.Rest.Angles + SharedRandom.InsideUnitSphere * seizureRotationScale * currentSeizureAmount);
        }

        float delay = SharedRandom.Range(seizureRandomDelayRange.X, seizureRandomDelayRange.Y);
        seizurePoseLerpAmount = 0;

        // An infinite step times a factor of 0 would leave the bones nowhere.
        seizurePoseLerpStep = 1 / MathF.Max(delay, 1e-6f);
        CallLater(nameof(SeizureShock), delay);
    }

    protected override void OnCreate()
    {
        currentSeizureAmount = initialSeizureAmount;
        Transform?[] skeleton = GetInChildren<SkinnedMeshRenderer>()?.Bones ?? [];
        bones = [.. skeleton.OfType<Transform>().Where(bone => !excludedBones.Contains(bone))];
    }

    protected override void OnEnable()
    {
        shaken ??= bones.ConvertAll(bone => new ShakenBone(bone, new BonePose(bone.LocalPosition, bone.LocalEulerAngles)));
        SeizureShock();
    }

    protected override void OnStep() =>
        currentSeizureAmount = Scalars.Lerp(currentSeizureAmount, targetSeizureAmount, seizureLerpSpeed * Clock.StepLength);

    protected override void OnAfterFrame()
    {
        // A sum on purpose: the two speed factors are tuned to it, and it is what makes a shock a jerk.
        seizurePoseLerpAmount += seizurePoseLerpStep + Clock.Delta;
        float moved = Scalars.Clamp01(seizurePoseLerpAmount * seizureLerpSpeedPositions);
        float turned = Scalars.Clamp01(seizurePoseLerpAmount * seizureLerpSpeedRotations);
        foreach (ShakenBone bone in shaken!)
        {
            bone.Transform.LocalPosition = Vector3.Lerp(bone.From.Position, bone.To.Position, moved);
            bone.Transform.LocalEulerAngles = Vector3.Lerp(bone.From.Angles, bone.To.Angles, turned);
        }
    }

    protected override void OnDisable() => CancelCalls();

    private readonly record struct BonePose(Vector3 Position, Vector3 Angles);

    private sealed record ShakenBone(Transform Transform, BonePose Rest)
    {
        public BonePose From { get; set; } = Rest;

        public BonePose To { get; set; } = Rest;
    }
}
