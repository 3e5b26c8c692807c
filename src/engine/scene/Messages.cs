/*
 * Finds methods by name through reflection and caches the result for each pair of type and name,
 * even an empty one. Deliver looks for a method that fits the argument, falls back to
 * Parameterless, and hands its choice to Call. Where several fit, the one from the most derived
 * type wins, because Named lists that type first.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>Calls a component's methods by name, public or not.</summary>
internal static class Messages
{
    /// <summary>
    /// DeclaredOnly goes with the walk up the base types in Named, which also reaches their private
    /// methods; one lookup on the derived type would not.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Known = new();

    public static MethodInfo? Parameterless(Type type, string name) =>
        Array.Find(Named(type, name), static method => method.GetParameters().Length == 0);

    /// <summary>A receiver may take the argument or do without it.</summary>
    public static bool Deliver(Component receiver, string name, object? argument)
    {
        // Null is an instance of no type, so a null argument leads to the parameterless method.
        MethodInfo? taker = Array.Find(Named(receiver.GetType(), name),
            method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument));
        if ((taker ?? Parameterless(receiver.GetType(), name)) is not { } method)
            return false;
        Call(receiver, method, taker is null ? null : [argument]);
        return true;
    }

    /// <summary>A method that is a routine is started on the receiver; a failure is logged.</summary>
    public static void Call(EngineObject receiver, MethodInfo method, object?[]? arguments)
    {
        try
        {
            // Without wrapping, the log gets the method's own exception and not a
            // TargetInvocationException.
            if (method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator<Wait> steps)
                (receiver as Component)?.StartRoutine(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    private static MethodInfo[] Named(Type type, string name) => Known.GetOrAdd((type, name), static key =>
    {
        List<MethodInfo> found = [];
        for (Type? ancestor = key.Item1; ancestor is not null; ancestor = ancestor.BaseType)
            found.AddRange(ancestor.GetMethods(Declared).Where(method => method.Name == key.Item2 && !method.IsGenericMethod));
        return [.. found];
    });
}
