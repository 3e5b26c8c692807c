/*
 * Gives TweenAction a tween that shifts the object's local position by an offset.
 */
namespace Grimwick.Puzzles;

public class ActionTweenLocalMoveBy() : TweenAction("LocalMove By Vector3", "Tweens an object position by a local amount")
{
    public int parameterOffset = ActionParameters.None;
    public Vector3 localOffset;
    public AudioClip? soundStart;
    public AudioClip? soundComplete;

    private Vector3 offset;

    protected override AudioClip? StartSound => soundStart;

    protected override AudioClip? EndSound => soundComplete;

    public override void AssignValues(ActionParameters parameters)
    {
        // Read before the base call, which may build the tween from it. While the object stays the
        // same, the built tween is kept and a changed offset has no effect.
        offset = parameters.Vector(parameterOffset, localOffset);
        base.AssignValues(parameters);
    }

    protected override Tween GetTween(SceneObject go) => go.Transform.TweenLocalPositionBy(offset, Seconds).Kept();
}
