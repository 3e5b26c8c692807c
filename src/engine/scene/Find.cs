namespace Grimwick.Engine;

/// <summary>Scene-wide searches. Those by type go in creation order; the others in hierarchy order.</summary>
public static class Find
{
    public static IReadOnlyList<SceneObject> Roots => World.Current.Graph.Roots;

    /// <summary>Components of a class or interface on active objects. A <c>foreach</c> over it allocates nothing.</summary>
    public static ComponentSearch<T> All<T>(bool includeInactive = false) where T : class =>
        new(World.Current.Graph.Index.Of(typeof(T)), includeInactive ? SearchScope.Everything : SearchScope.ActiveObjects);

    /// <summary>As <see cref="All"/>, but only the components that are also enabled.</summary>
    public static ComponentSearch<T> Live<T>() where T : class => new(World.Current.Graph.Index.Of(typeof(T)), SearchScope.Live);

    public static T? First<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrNull();

    /// <summary>The first object of that name, at any depth. "Table/Candle" asks for a "Table" with such a child.</summary>
    public static SceneObject? Named(string name, bool includeInactive = false)
    {
        int slash = name.IndexOf('/');
        if (slash < 0)
            return Where(name, includeInactive, static (candidate, wanted) => candidate.Name == wanted ? candidate : null);

        var parts = (Head: name[..slash], Tail: name[(slash + 1)..], includeInactive);
        return Where(parts, includeInactive, static (candidate, path) =>
            candidate.Name == path.Head && candidate.Child(path.Tail) is { } child
            && (path.includeInactive || child.IsActiveInHierarchy)
                ? child
                : null);
    }

    public static SceneObject? Tagged(string tag) =>
        Where(tag, false, static (candidate, wanted) => candidate.Tag == wanted ? candidate : null);

    private static SceneObject? Where<TKey>(TKey key, bool includeInactive, Func<SceneObject, TKey, SceneObject?> match)
    {
        foreach (SceneObject root in World.Current.Graph.Roots)
        {
            if (root.Search(key, includeInactive, match) is { } found)
                return found;
        }

        return null;
    }
}
