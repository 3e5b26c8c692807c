/*
 * Finds a component's method by type and name through reflection, keeps the answer for later
 * calls, and checks its return type or invokes it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.PuzzleKit;

/// <summary>A public method found by its name alone. Of overloads, the one with the fewest parameters counts.</summary>
internal sealed class NamedMethod(MethodInfo method)
{
    private const BindingFlags Public =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// A failed search is kept too, as null, so a wrong name costs one scan of the type.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), NamedMethod?> Known = new();

    public ParameterInfo[] Parameters { get; } = method.GetParameters();

    public static NamedMethod? Find(Type type, string name) => Known.GetOrAdd((type, name), static key => key.Type
        .GetMethods(Public)
        .Where(candidate => candidate.Name == key.Name && !candidate.IsGenericMethod)
        .Select(candidate => new NamedMethod(candidate))
        .MinBy(candidate => candidate.Parameters.Length));

    public bool Returns<T>() => method.ReturnType == typeof(T);

    /// <summary>
    /// Without DoNotWrapExceptions, a method's own exception would arrive inside a
    /// TargetInvocationException.
    /// </summary>
    public object? Call(Component target, object?[]? arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
