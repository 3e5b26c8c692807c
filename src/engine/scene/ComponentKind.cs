/*
 * Reads from a component's type which recurring calls it overrides and under which types it can be
 * found, and caches the answer per type. SceneGraph picks call lists by the first, and
 * ComponentIndex files components by the second.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>What reflection says about a component type, worked out once.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private ComponentKind(Type type)
    {
        // The enum's names must match the methods' names: Step becomes OnStep, and a name without
        // a method fails in Overrides.
        RecurringCalls = [.. new[] { ComponentCall.Step, ComponentCall.Frame, ComponentCall.AfterFrame }
            .Where(call => Overrides(type, $"On{call}"))];

        List<Type> keys = [.. type.GetInterfaces()];
        for (Type ancestor = type; ancestor != typeof(EngineObject); ancestor = ancestor.BaseType!)
            keys.Add(ancestor);
        SearchKeys = [.. keys];
    }

    public ComponentCall[] RecurringCalls { get; }

    /// <summary>Every class and interface by which a search finds this type.</summary>
    public Type[] SearchKeys { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static found => new ComponentKind(found));

    /// <summary>
    /// While Component itself still declares the method found, nothing overrides it, and the
    /// component stays out of that list.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component);
}
