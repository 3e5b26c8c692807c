namespace Grimwick.Puzzles;

/// <summary>Gives a limb's goal new weights to ease toward, and does not wait for them.</summary>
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
        cachedIKTarget = runtimeLinkedObject?.GetInChildren<IKSetTarget>();
    }

    public override float Run()
    {
        cachedIKTarget.OrNull()?.SetWeights(targetPositionWeight, targetRotationWeight, targetHintPositionWeight);
        return Done;
    }
}
