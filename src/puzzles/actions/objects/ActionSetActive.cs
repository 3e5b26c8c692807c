/*
 * Switches the object that AssignValues resolved on or off in a single run, and its direct
 * children on request.
 */
using ZentheEngine.Extensions;

namespace Grimwick.Puzzles;

public class ActionSetActive()
    : ObjectAction(ActionCategory.Object, "Active", "Enables or disables an object, and can also affect its children.")
{
    public SceneObject? obToAffect;

    /// <summary>The direct children too; theirs keep their own flags.</summary>
    public bool affectChildren;
    public bool isActive;

    protected SceneObject? runtimeObToAffect;

    public override void AssignValues(ActionParameters parameters) => runtimeObToAffect = Resolve(parameters, obToAffect);

    public override float Run()
    {
        runtimeObToAffect?.SetActive(isActive);
        // Children switched off here have their own flag cleared, so enabling only the parent
        // later does not show them.
        if (affectChildren)
            runtimeObToAffect?.GetChilds().ForEach(child => child.SetActive(isActive));
        return Done;
    }
}
