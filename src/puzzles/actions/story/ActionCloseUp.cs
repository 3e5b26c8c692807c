namespace Grimwick.Puzzles;

/// <summary>Enters a close-up and waits until it is left.</summary>
public class ActionCloseUp()
    : ObjectAction(ActionCategory.Camera, "CloseUp Mode", "Runs a Simple Camera CloseUp, with Back button")
{
    public SceneObject? linkedObject;

    /// <summary>Unless set, the close-up on or under the linked object.</summary>
    public CloseUp? closeUp;

    protected SceneObject? runtimeLinkedObject;

    private CloseUp? subject;

    public override bool GivesControl => true;

    public override void AssignValues(ActionParameters parameters)
    {
        runtimeLinkedObject = Resolve(parameters, linkedObject);
        subject = closeUp.OrNull() ?? runtimeLinkedObject?.GetInChildren<CloseUp>();
    }

    public override float Run()
    {
        if (!IsRunning)
            subject.OrNull()?.Enter();
        IsRunning = subject.Exists() && !subject.wantsToExit;
        return IsRunning ? NextFrame : Done;
    }
}
