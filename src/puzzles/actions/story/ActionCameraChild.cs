namespace Grimwick.Puzzles;

/// <summary>Switches to the first game camera on or under an object, active or not.</summary>
public class ActionCameraChild : SwitchCamera
{
    public SceneObject? linkedGO;

    protected SceneObject? runtimeLinkedGO;

    public ActionCameraChild()
    {
        Title = "Switch to First Camera child";
        Description = "Moves the main camera to the position, rotation and field of view of the first child camera found on "
            + "the object, at once or over time.";
    }

    protected override GameCamera? FindCamera(ActionParameters parameters)
    {
        runtimeLinkedGO = parameters.Resolve(ParameterID, ConstantID, linkedGO);
        return runtimeLinkedGO?.GetInChildren<GameCamera>(includeInactive: true);
    }
}
