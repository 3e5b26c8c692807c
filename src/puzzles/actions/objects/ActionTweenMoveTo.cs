/*
 * Gives TweenAction a tween towards a goal object, resolved before the base call because that call
 * may build the tween.
 */
namespace Grimwick.Puzzles;

/// <summary>Moves an object to where another stood when the tween was built.</summary>
public class ActionTweenMoveTo() : TweenAction("Move to Position", "Tweens an object position")
{
    public SceneObject? targetGameObject;
    public int targetGameObjectID;
    public int targetGameObjectParameterID = ActionParameters.None;

    private SceneObject? goal;

    public override void AssignValues(ActionParameters parameters)
    {
        goal = parameters.Resolve(targetGameObjectParameterID, targetGameObjectID, targetGameObject);
        base.AssignValues(parameters);
    }

    /// <summary>
    /// Without a goal there is no tween, so Run ends at once and the next AssignValues tries again.
    /// </summary>
    protected override Tween? GetTween(SceneObject go) =>
        goal is null ? null : go.Transform.TweenPosition(goal.Transform.Position, Seconds).Kept();
}
