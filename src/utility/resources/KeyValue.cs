/*
 * Pairs a key with a typed value and shows both untyped through IKeyValue, so that lists of
 * different kinds are searched alike; ResourceLists.Append sets them through Fill on an entry it
 * has just created.
 */
using ZentheEngine.ResourceManagement;

namespace ZentheEngine;

/// <summary>A named value. Content writes <c>{ key: name, value: ... }</c>.</summary>
public class KeyValue<T>(string key, T value) : IKeyValue, ResourceLists.IFillable
{
    public string key = key;
    public T value = value;

    public string Key => key;

    public object? Obj => value;

    public bool IsMissing => value is null or EngineObject { IsDestroyed: true };

    void ResourceLists.IFillable.Fill(string newKey, object? newValue)
    {
        key = newKey;
        // Unboxing null would throw a NullReferenceException, so value types raise the documented
        // cast error instead; a reference type stores the null.
        value = newValue is null && typeof(T).IsValueType
            ? throw new InvalidCastException($"A {typeof(T).Name} cannot be empty.")
            : (T)newValue!;
    }
}
