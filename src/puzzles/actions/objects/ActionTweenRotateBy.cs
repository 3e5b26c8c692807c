namespace Grimwick.Puzzles;

/// <summary>Turns an object, once: the tween is discarded when it completes, and a later run ends at once.</summary>
public class ActionTweenRotateBy() : TweenAction("Local Rotate By Angle", "Tweens an object rotation")
{
    public int parameterAngle = ActionParameters.None;

    /// <summary>Degrees.</summary>
    public Vector3 angle;
    public RotateMode rotateMode;
    public AudioClip? soundStart;
    public AudioClip? soundComplete;

    private Vector3 turn;

    protected override AudioClip? StartSound => soundStart;

    protected override AudioClip? EndSound => soundComplete;

    public override void AssignValues(ActionParameters parameters)
    {
        turn = parameters.Vector(parameterAngle, angle);
        base.AssignValues(parameters);
    }

    protected override Tween GetTween(SceneObject go) => go.Transform.TweenLocalRotationBy(turn, Seconds, rotateMode);
}
