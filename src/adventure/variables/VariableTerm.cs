using System.Text.RegularExpressions;

namespace Grimwick.Adventure;

/// <summary>
/// A variable, an operator and a value, as in <c>knocks += 1</c> or <c>knocks &gt; 2</c>. A bare name has no operator.
/// </summary>
public sealed partial class VariableTerm(Variable variable, string sign, int operand) : IShorthand<VariableTerm>
{
    public bool IsAssignment => sign is "" or "=" or "+=" or "-=";

    public bool IsComparison => sign is not ("+=" or "-=");

    /// <summary>A bare name holds when the variable is true, or not 0.</summary>
    public bool Holds => sign switch
    {
        "" => Value != 0,
        "!=" => Value != operand,
        "<" => Value < operand,
        "<=" => Value <= operand,
        ">" => Value > operand,
        ">=" => Value >= operand,
        _ => Value == operand,
    };

    private int Value => Variables.GetInt(variable.Name);

    static VariableTerm IShorthand<VariableTerm>.Read(IContentValue value)
    {
        if (Form().Match(value.Text ?? "") is not { Success: true, Groups: var parts })
            throw value.Mistake("expected a variable's name, alone or as in 'knocks = 3'");
        int operand = parts["value"].Success ? Variable.ReadValue(value.With(parts["value"].Value)) : 1;
        return new VariableTerm(value.With(parts["name"].Value).As<Variable>(), parts["sign"].Value, operand);
    }

    /// <summary>A bare name sets the variable to true.</summary>
    public void Assign() => Variables.SetInt(variable.Name, sign switch
    {
        "+=" => Value + operand,
        "-=" => Value - operand,
        _ => operand,
    });

    [GeneratedRegex(@"^(?<name>\w+)\s*(?:(?<sign>[-+!<>]?=|[<>])\s*(?<value>\S+))?$")]
    private static partial Regex Form();
}
