namespace Grimwick.Engine;

// Limbs are found by the names of their last bones, which are those of IkGoal, and the head by the name "Head".
public sealed partial class Animator
{
    private readonly Limb[] limbs = [.. Enum.GetValues<IkGoal>().Select(goal => new Limb(goal))];
    private HeadTurn? head;

    /// <summary>The point of the world that the head turns to, as far as a neck allows; null looks ahead again.</summary>
    [RunTime]
    public Vector3? LookTarget { get; set; }

    /// <summary>For this frame only. Weights run from 0, the clips' pose, to 1.</summary>
    public void SetGoalPosition(IkGoal goal, Vector3 position, float weight) => limbs[(int)goal].Position = (position, weight);

    /// <summary>For this frame only: the world rotation of the hand's or foot's bone.</summary>
    public void SetGoalRotation(IkGoal goal, Quaternion rotation, float weight) => limbs[(int)goal].Rotation = (rotation, weight);

    /// <summary>For this frame only: the point that an elbow or knee bends towards while its limb has a goal.</summary>
    public void SetHint(IkHint hint, Vector3 position, float weight) => limbs[(int)hint].Hint = (position, weight);

    // Bones go back to rest every frame, so that nothing done to them after the clips can pile up.
    private void BindBody(AnimatedPose bound)
    {
        foreach (Transform bone in (GetInChildren<SkinnedMeshRenderer>(includeInactive: true)?.Bones ?? []).OfType<Transform>())
            bound.Claim(bone, moves: true, turns: true);
        foreach (Limb limb in limbs)
            limb.Bind(Owner, bound);
        head = HeadTurn.Bind(Owner, bound);
    }

    private void RunInverseKinematics()
    {
        foreach (LayerPlayer layer in layers)
        {
            foreach (StateBehaviour behaviour in layer.Current?.Behaviours ?? [])
                behaviour.OnInverseKinematics(this);
        }

        foreach (ILimbDriver driver in Find.Live<ILimbDriver>())
        {
            if (driver.Animator == this)
                driver.OnInverseKinematics();
        }

        foreach (Limb limb in limbs)
            limb.Solve(Transform);
        head?.Follow(Transform, LookTarget);
    }
}
