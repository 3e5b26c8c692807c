namespace Grimwick.Puzzles;

/// <summary>
/// Gives a limb's goal new weights to ease toward, and does not wait for them. The goal found under the figure is kept, while
/// it is hidden too, for as long as the runs name the same figure and the goal is not destroyed.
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
        SceneObject? figure = Resolve(parameters, linkedObject);
        if (figure != runtimeLinkedObject)
            cachedIKTarget = null;
        runtimeLinkedObject = figure;
        cachedIKTarget = cachedIKTarget.OrNull() ?? figure?.GetInChildren<IKSetTarget>();
    }

    public override float Run()
    {
        cachedIKTarget.OrNull()?.SetWeights(targetPositionWeight, targetRotationWeight, targetHintPositionWeight);
        return Done;
    }
}
