namespace Grimwick.Engine;

/// <summary>The scene's components under each of their types, in creation order.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly HashSet<Type> stale = [];

    public List<Component> Of(Type type)
    {
        if (!byType.TryGetValue(type, out List<Component>? found))
            byType[type] = found = [];
        return found;
    }

    public void Add(Component component)
    {
        foreach (Type key in component.Traits.SearchKeys)
            Of(key).Add(component);
    }

    public void NoteDestroyed(Component component)
    {
        foreach (Type key in component.Traits.SearchKeys)
            stale.Add(key);
    }

    /// <summary>Only between frames, so that a search in progress never loses its place.</summary>
    public void DropDestroyed()
    {
        foreach (Type key in stale)
            Of(key).RemoveAll(static component => component.IsDestroyed);
        stale.Clear();
    }
}
