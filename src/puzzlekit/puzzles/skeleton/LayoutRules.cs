using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grimwick.PuzzleKit;

/// <summary>Checks of a puzzle's authored lists. Each gives what is wrong, or null, so they chain with <c>??</c>.</summary>
public static class LayoutRules
{
    public static string? Require(bool holds, string expectation) => holds ? null : expectation;

    public static string? OneEach(ICollection list, int count, [CallerArgumentExpression(nameof(list))] string name = "") =>
        Require(list.Count == count, $"{name} needs {count} entries and has {list.Count}");

    /// <summary>Both limits are included.</summary>
    public static string? Within(
        IEnumerable<int> values, int min, int max, [CallerArgumentExpression(nameof(values))] string name = "") =>
        Require(values.All(value => value >= min && value <= max), $"{name} may only hold numbers from {min} to {max}");

    public static string? NoneMissing(
        IEnumerable<EngineObject?> list, [CallerArgumentExpression(nameof(list))] string name = "") =>
        Require(list.All(entry => entry is not null), $"{name} may not have an empty entry");

    /// <summary>The first object must be named "0", the second "1", and so on.</summary>
    public static string? NamedInOrder(IEnumerable<SceneObject?> objects, string which) => objects
        .Select((named, number) => Require(NumberOf(named) == number, $"{which} number {number} must be named \"{number}\""))
        .FirstOrDefault(mistake => mistake is not null);

    /// <summary>The number that an object is named with, if it is.</summary>
    public static int? NumberOf(SceneObject? named) =>
        int.TryParse(named?.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number : null;
}
