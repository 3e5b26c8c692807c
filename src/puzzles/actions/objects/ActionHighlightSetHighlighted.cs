/*
 * Sets the highlight state of the object that AssignValues resolved, in a single run. A missing
 * object, or one without a Highlight, is passed over.
 */
namespace Grimwick.Puzzles;

public class ActionHighlightSetHighlighted()
    : ObjectAction(ActionCategory.Object, $"{Highlight.Title} Set Highlighted", "Sets the state of a highlighted object")
{
    public SceneObject? affectedGO;
    public bool highlighted;

    protected SceneObject? runtimeAffectedGO;

    public override void AssignValues(ActionParameters parameters) => runtimeAffectedGO = Resolve(parameters, affectedGO);

    public override float Run()
    {
        runtimeAffectedGO?.Get<Highlight>()?.Highlighted = highlighted;
        return Done;
    }
}
