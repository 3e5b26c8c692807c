/*
 * Each written form becomes one pair of bounds on a float, with infinity on the open side, so
 * Holds needs no cases. Read chooses the form by its words and goes through the same factories
 * that code can call.
 */
namespace Grimwick.Engine;

/// <summary>
/// Holds while an animator's parameter lies between two bounds. Content writes "Speed > 0.1", "Speed &lt; 0.1", and for a
/// flag or a trigger "Talking" or "not Talking".
/// </summary>
public sealed class ParameterTest : IShorthand<ParameterTest>
{
    private readonly float above;
    private readonly float below;

    private ParameterTest(string parameter, float above, float below) =>
        (Parameter, this.above, this.below) = (Animator.Hash(parameter), above, below);

    internal int Parameter { get; }

    public static ParameterTest Above(string parameter, float bound) => new(parameter, bound, float.PositiveInfinity);

    public static ParameterTest Below(string parameter, float bound) => new(parameter, float.NegativeInfinity, bound);

    /// <summary>
    /// A flag counts as on above 0.5: 1 passes and 0 does not.
    /// </summary>
    public static ParameterTest On(string parameter) => Above(parameter, 0.5f);

    public static ParameterTest Off(string parameter) => Below(parameter, 0.5f);

    /// <summary>
    /// The spaces matter: "Speed&gt;0.1" is a single word and is read as a flag of that name. Null
    /// text ends in the mistake.
    /// </summary>
    static ParameterTest IShorthand<ParameterTest>.Read(IContentValue value) => value.Text?.Split(' ') switch
    {
        [var flag] => On(flag),
        ["not", var flag] => Off(flag),
        [var number, ">", var bound] => Above(number, value.With(bound).As<float>()),
        [var number, "<", var bound] => Below(number, value.With(bound).As<float>()),
        _ => throw value.Mistake("expected 'Name', 'not Name', 'Name > number' or 'Name < number'"),
    };

    /// <summary>
    /// Both bounds are excluded, so "Speed &gt; 0.1" fails at exactly 0.1.
    /// </summary>
    internal bool Holds(float value) => value > above && value < below;
}
