namespace Grimwick.Adventure;

/// <summary><c>Call: Door:Light.Enabled(true)</c>, or a list of such calls.</summary>
public sealed class Call : StoryAction, IShorthand<Call>
{
    private int? argument;

    public List<MethodCall> Calls { get; set; } = [];

    /// <summary>An integer parameter for the methods that were written without their argument.</summary>
    public int ParameterID { get; set; } = ActionParameters.None;

    static Call IShorthand<Call>.Read(IContentValue value) => new() { Calls = value.As<List<MethodCall>>() };

    public override void AssignValues(ActionParameters parameters) =>
        argument = parameters.GetValueOrDefault(ParameterID)?.Integer;

    public override float Run()
    {
        Calls.ForEach(call => call.Invoke(argument));
        return Done;
    }
}
