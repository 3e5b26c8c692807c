/*
 * Executes the resolved object's behaviour first and then the asset, both within one run; either
 * may be missing.
 */
namespace Grimwick.Puzzles;

public class ActionUniversalAction() : ObjectAction(
    ActionCategory.Engine, "Universal Action", "Executes an Universal Action Behaviour and/or an Universal Action Asset")
{
    public SceneObject? affectedGameObject;
    public UniversalActionAsset? universalActionAsset;

    protected SceneObject? runtimeObjectToAffect;

    public override void AssignValues(ActionParameters parameters) =>
        runtimeObjectToAffect = Resolve(parameters, affectedGameObject);

    public override float Run()
    {
        runtimeObjectToAffect?.Get<UniversalActionBehaviour>()?.Execute();
        // The asset runs even when no object was resolved, and then receives null for the
        // transform.
        universalActionAsset.OrNull()?.Execute(runtimeObjectToAffect?.Transform);
        return Done;
    }
}
