namespace Grimwick.Adventure;

/// <summary>
/// Declares a global variable under the asset's name: <c>doorOpen: { Variable: false }</c>, <c>knocks: { Variable: 0 }</c>.
/// </summary>
public sealed class Variable : Asset, IShorthand<Variable>
{
    /// <summary>The value in a new game. False is 0 and true is 1.</summary>
    public int Initial { get; set; }

    static Variable IShorthand<Variable>.Read(IContentValue value) => new() { Initial = ReadValue(value) };

    internal static int ReadValue(IContentValue value) =>
        bool.TryParse(value.Text, out bool flag) ? (flag ? 1 : 0) : value.As<int>();
}
