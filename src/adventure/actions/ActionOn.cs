namespace Grimwick.Adventure;

/// <summary>An action on a component, which a stored list names by parameter or constant identifier instead of by path.</summary>
public abstract class ActionOn<T> : StoryAction where T : Component
{
    public int ParameterID { get; set; } = ActionParameters.None;

    public int ConstantID { get; set; }

    /// <summary>What the action works on in this run.</summary>
    protected T? Subject { get; private set; }

    protected abstract T? Written { get; }

    public override void AssignValues(ActionParameters parameters) =>
        Subject = parameters.Resolve(ParameterID, ConstantID, Written);
}
