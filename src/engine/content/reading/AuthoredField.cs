using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>A field or property that content may set and that a copy takes over.</summary>
internal sealed record AuthoredField(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredField[]> Known = new();
    private static readonly ConcurrentDictionary<Type, AuthoredField[]> KnownRequired = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredField>> ByName = new();

    /// <summary>It refers to an object, component or asset, and is declared as never null.</summary>
    private bool IsRequired => Type.IsAssignableTo(typeof(EngineObject)) && Member switch
    {
        FieldInfo data => new NullabilityInfoContext().Create(data).WriteState == NullabilityState.NotNull,
        PropertyInfo property => new NullabilityInfoContext().Create(property).WriteState == NullabilityState.NotNull,
        _ => false,
    };

    private MemberInfo? Member { get; init; }

    /// <summary>The first reference that the code counts on and that has been left empty.</summary>
    public static AuthoredField? FindMissing(object target)
    {
        AuthoredField[] required =
            KnownRequired.GetOrAdd(target.GetType(), static type => Array.FindAll(Of(type), field => field.IsRequired));
        foreach (AuthoredField field in required)
        {
            if (field.Get(target) is null)
                return field;
        }

        return null;
    }

    public static AuthoredField[] Of(Type type) => Known.GetOrAdd(type, static found =>
    [
        .. (found.BaseType is { } ancestor ? Of(ancestor) : []).Where(inherited => !IsHidden(found, inherited.Name)),
        .. found.GetMembers(Declared).Select(From).OfType<AuthoredField>(),
    ]);

    /// <summary>By its exact name, or else with a small first letter, as content writes the engine's properties.</summary>
    public static AuthoredField? Find(Type type, string name) =>
        ByName.GetOrAdd(type, static found => Spelt(Of(found))).GetValueOrDefault(name);

    public string Spelling => field ??= char.ToLowerInvariant(Name[0]) + Name[1..];

    // Every exact name goes before any spelling, so that a spelling never hides a field of that very name.
    private static Dictionary<string, AuthoredField> Spelt(AuthoredField[] fields)
    {
        Dictionary<string, AuthoredField> byName = [];
        foreach (AuthoredField field in fields)
            byName.TryAdd(field.Name, field);
        foreach (AuthoredField field in fields)
            byName.TryAdd(field.Spelling, field);
        return byName;
    }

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
        return found is null || member.IsDefined(typeof(RunTimeAttribute), inherit: false)
            || found.Type.IsAssignableTo(typeof(Delegate))
            ? null
            : found with { Member = member };
    }
}
