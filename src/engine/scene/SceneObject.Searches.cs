/*
 * Looks up components and objects in the scene tree, upwards through parents or downwards through
 * children. Apart from Child, the downward walks share one recursion: Search tests an object, then
 * SearchChildren calls Search on each child until a match gives something other than null. Nothing
 * is cached, so each call reads the lists as they stand.
 */
namespace Grimwick.Engine;

// Searches go in hierarchy order: the object itself, then depth first in child order.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    public Component? Get(Type type)
    {
        foreach (Component component in components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
                return component;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => IsDestroyed ? [] : [.. components.OfType<T>()];

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>
    /// The object itself is looked at even when inactive; the flag only governs what lies under it.
    /// The 0 is a key that the match ignores.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Get<T>() ?? SearchChildren(0, includeInactive, static (candidate, _) => candidate.Get<T>());

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(static member => member.GetAll<T>())];

    public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        List<SceneObject> found = [this];
        // Returning null for each candidate keeps the walk going, so the list receives the whole
        // permitted tree.
        SearchChildren<List<SceneObject>, object>(found, includeInactive, static (candidate, list) =>
        {
            list.Add(candidate);
            return null;
        });
        return found;
    }

    /// <summary>The direct child of that name, active or not. "Lid/Handle" goes down two levels.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            // For "Lid/Handle" the slash is at 3: "Lid" is matched here and "Handle" is passed to
            // that child. The first child of the name decides; later namesakes are not tried.
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first object of that name among this one and all under it, inactive ones included.</summary>
    public SceneObject? FindNamed(string name) =>
        Search(name, true, static (candidate, wanted) => candidate.Name == wanted ? candidate : null);

    /// <summary>True for <paramref name="ancestor"/> itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Without includeInactive, an inactive object hides its whole subtree, since its children are
    /// never reached. IsActive is the object's own flag, so inactive parents above the starting
    /// point play no part.
    /// </summary>
    internal TFound? Search<TKey, TFound>(TKey key, bool includeInactive, Func<SceneObject, TKey, TFound?> match)
        where TFound : class =>
        !IsDestroyed && (IsActive || includeInactive) ? match(this, key) ?? SearchChildren(key, includeInactive, match) : null;

    private TFound? SearchChildren<TKey, TFound>(TKey key, bool includeInactive, Func<SceneObject, TKey, TFound?> match)
        where TFound : class
    {
        foreach (SceneObject child in children)
        {
            if (child.Search(key, includeInactive, match) is { } found)
                return found;
        }

        return null;
    }
}
