namespace Grimwick.Puzzles;

/// <summary>
/// An action that finds its object by a list's parameter, else by a constant identifier, else in a field of its own.
/// </summary>
public abstract class ObjectAction : StoryAction
{
    public int constantID;
    public int parameterID = ActionParameters.None;

    protected ObjectAction(ActionCategory category, string title, string description) =>
        (Category, Title, Description) = (category, title, description);

    protected SceneObject? Resolve(ActionParameters parameters, SceneObject? own) =>
        parameters.Resolve(parameterID, constantID, own);
}
