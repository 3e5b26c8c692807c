namespace Grimwick.Puzzles;

/// <summary>
/// Pins a hand or foot to an object, with weights that ease towards their targets so that the pose never snaps.
/// </summary>
public sealed class IKSetTarget : Component, ILimbDriver
{
    public IkGoal avatarIkGoal;
    public Transform? targetTransform;
    public float targetPositionWeight;
    public float targetRotationWeight;

    /// <summary>The share of the remaining way that the weights go in a second.</summary>
    public float interpolationSpeed;

    public bool useHintForIk;
    public Transform? hintTargetTransform;
    public IkHint avatarIkHint;
    public float targetHintPositionWeight;
    public float positionWeight;
    public float rotationWeight;
    public float hintPositionWeight;

    private Animator? cachedAnimator;

    Animator? ILimbDriver.Animator => cachedAnimator;

    public void SetWeights(float posW, float rotW, float hintPosW) =>
        (targetPositionWeight, targetRotationWeight, targetHintPositionWeight) = (posW, rotW, hintPosW);

    void ILimbDriver.OnInverseKinematics()
    {
        if (useHintForIk && hintTargetTransform.Exists())
            cachedAnimator?.SetHint(avatarIkHint, hintTargetTransform.Position, hintPositionWeight);
        if (!targetTransform.Exists())
            return;
        cachedAnimator?.SetGoalPosition(avatarIkGoal, targetTransform.Position, positionWeight);
        cachedAnimator?.SetGoalRotation(avatarIkGoal, targetTransform.Rotation, rotationWeight);
    }

    // Actions name a goal by its object, so a figure with several keeps each on a child of the animator.
    protected override void OnCreate() =>
        cachedAnimator = GetInChildren<Animator>(includeInactive: true) ?? GetInParent<Animator>();

    protected override void OnStep()
    {
        float share = Clock.StepLength * interpolationSpeed;
        positionWeight = Scalars.Lerp(positionWeight, targetPositionWeight, share);
        rotationWeight = Scalars.Lerp(rotationWeight, targetRotationWeight, share);
        hintPositionWeight = Scalars.Lerp(hintPositionWeight, targetHintPositionWeight, share);
    }
}
