using System.Collections;

namespace ZentheEngine.Extensions;

public static class Extensions
{
    public static T GetOrAddComponent<T>(this Component child) where T : Component, new() =>
        child.Get<T>() ?? child.Owner.Add<T>();

    /// <summary>The direct children, in a new list that later changes to the hierarchy leave alone.</summary>
    public static List<SceneObject> GetChilds(this SceneObject gameObject) => [.. gameObject.Children];

    /// <summary>The enumerator is never reset, so a second walk goes on where the first one stopped.</summary>
    public static IEnumerable<object?> ToEnumerable(this IEnumerator enumerator)
    {
        while (enumerator.MoveNext())
            yield return enumerator.Current;
    }

    /// <summary>The first element of each key. Called by its full name: as an extension it would clash with LINQ's.</summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> keySelector) =>
        Enumerable.DistinctBy(source, keySelector);

    public static void ForEach<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, Action<TKey, TValue> action)
        where TKey : notnull
    {
        foreach ((TKey key, TValue value) in dictionary)
            action(key, value);
    }

    public static Func<T, bool> Not<T>(this Func<T, bool> predicate) => value => !predicate(value);

    public static bool ToBool(this int n) => n != 0;
}
