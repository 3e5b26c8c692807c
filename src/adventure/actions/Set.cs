/*
 * Run leaves the change to the term's own Assign. The content check accepts only an assignment, so
 * a comparison or a missing term is reported.
 */
namespace Grimwick.Adventure;

/// <summary><c>Set: doorOpen</c>, <c>Set: doorOpen = false</c> or <c>Set: knocks += 1</c>.</summary>
public sealed class Set : StoryAction, IShorthand<Set>, IContentChecked
{
    public VariableTerm? To { get; set; }

    static Set IShorthand<Set>.Read(IContentValue value) => new() { To = value.As<VariableTerm>() };

    public override float Run()
    {
        To!.Assign();
        return Done;
    }

    string? IContentChecked.FindMistake() => To is { IsAssignment: true } ? null : "expected a variable with =, += or -=";
}
