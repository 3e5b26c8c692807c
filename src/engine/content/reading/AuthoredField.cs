using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>A field or property that content may set and that a copy takes over.</summary>
internal sealed record AuthoredField(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredField[]> Known = new();

    public static AuthoredField[] Of(Type type) => Known.GetOrAdd(type, static found =>
    [
        .. (found.BaseType is { } ancestor ? Of(ancestor) : []).Where(inherited => !IsHidden(found, inherited.Name)),
        .. found.GetMembers(Declared).Select(From).OfType<AuthoredField>(),
    ]);

    /// <summary>By its exact name, or else with a small first letter, as content writes the engine's properties.</summary>
    public static AuthoredField? Find(Type type, string name) =>
        Array.Find(Of(type), field => field.Name == name) ?? Array.Find(Of(type), field => field.Spelling == name);

    public string Spelling => field ??= char.ToLowerInvariant(Name[0]) + Name[1..];

    private static bool IsHidden(Type type, string name) => type.GetMember(name, Declared).Length > 0;

    private static AuthoredField? From(MemberInfo member)
    {
        bool marked = member.IsDefined(typeof(AuthoredAttribute), inherit: false);
        AuthoredField? found = member switch
        {
            FieldInfo { IsInitOnly: false } data when data.IsPublic || marked =>
                new(data.Name, data.FieldType, data.GetValue, data.SetValue),
            PropertyInfo { CanRead: true, SetMethod: { } setter } property
                when (setter.IsPublic || marked) && property.GetIndexParameters().Length == 0 =>
                new(property.Name, property.PropertyType, property.GetValue,
                    (target, value) => setter.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [value], null)),
            _ => null,
        };
        return found is null || member.IsDefined(typeof(RunTimeAttribute), inherit: false) || found.Type.IsAssignableTo(typeof(Delegate))
            ? null
            : found;
    }
}
