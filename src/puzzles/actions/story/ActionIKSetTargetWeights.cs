namespace Grimwick.Puzzles;

/// <summary>
/// Gives a limb's goal new weights to ease toward, and does not wait for them. The goal found first is kept until it is
/// destroyed, with its scene for one.
/// </summary>
public class ActionIKSetTargetWeights() : ObjectAction(ActionCategory.Custom, "IKSetTarget Set Weights", "asdasdasdasd.")
{
    public SceneObject? linkedObject;
    public float targetPositionWeight;
    public float targetRotationWeight;
    public float targetHintPositionWeight;

    protected SceneObject? runtimeLinkedObject;
    protected IKSetTarget? cachedIKTarget;

    public override void AssignValues(ActionParameters parameters)
    {
        runtimeLinkedObject = Resolve(parameters, linkedObject);
        cachedIKTarget = cachedIKTarget.OrNull() ?? runtimeLinkedObject?.GetInChildren<IKSetTarget>();
    }

    public override float Run()
    {
        cachedIKTarget.OrNull()?.SetWeights(targetPositionWeight, targetRotationWeight, targetHintPositionWeight);
        return Done;
    }
}
