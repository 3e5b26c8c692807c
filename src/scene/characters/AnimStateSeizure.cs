namespace Grimwick.Presentation;

/// <summary>Makes every bone tremble while the animator is in this state.</summary>
public sealed class AnimStateSeizure : StateBehaviour
{
    public float initialSeizureAmount;
    public float targetSeizureAmount;
    public float interpolationSpeed;

    /// <summary>How far each bone is turned towards a random rotation, 0 to 1; a hundredth is already plain to see.</summary>
    public float currentSeizureAmount;

    private Transform?[] bones = [];

    public override void OnEnter(Animator animator)
    {
        currentSeizureAmount = initialSeizureAmount;
        bones = animator.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)?.Bones ?? [];
    }

    public override void OnUpdate(Animator animator) =>
        currentSeizureAmount = Scalars.Lerp(currentSeizureAmount, targetSeizureAmount, interpolationSpeed * Clock.Delta);

    public override void OnInverseKinematics(Animator animator)
    {
        foreach (Transform? bone in bones)
            bone?.LocalRotation = Quaternion.Slerp(bone.LocalRotation, RandomRotation(), Scalars.Clamp01(currentSeizureAmount));
    }

    /// <summary>Uniform: a point on each of two circles whose squared radii share 1 at random.</summary>
    private static Quaternion RandomRotation()
    {
        float share = SharedRandom.Value;
        (float x, float y) = float.SinCosPi(2 * SharedRandom.Value);
        (float z, float w) = float.SinCosPi(2 * SharedRandom.Value);
        (float first, float second) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
        return new Quaternion(x * first, y * first, z * second, w * second);
    }
}
