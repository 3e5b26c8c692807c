namespace Grimwick.Adventure;

/// <summary>
/// <c>If: { is: knocks &gt; 2, has: key, then: [...], else: [...] }</c>. Every term must hold and every item be carried.
/// </summary>
public sealed class If : CheckAction, IContentChecked
{
    public List<VariableTerm> Is { get; set; } = [];

    public List<Item> Has { get; set; } = [];

    public override bool Condition() => Is.TrueForAll(term => term.Holds) && Has.TrueForAll(item => Inventory.Count(item.Id) > 0);

    string? IContentChecked.FindMistake() =>
        Is.Count + Has.Count > 0 && Is.TrueForAll(term => term.IsComparison) ? null : "expected 'is' with a comparison, or 'has'";
}
