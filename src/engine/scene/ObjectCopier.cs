/*
 * Copies in two passes. CopyTree builds the objects and their components and notes the twin of
 * each; CopyFields then fills the components. By then the twins are known, so a reference to a
 * later part of the tree also leads into the copy. Both collections keep their entries after Copy,
 * so take a new copier for each call.
 */
using System.Collections;

namespace Grimwick.Engine;

/// <summary>Makes a dormant copy of a tree. Lists and records are copied; assets and outside objects are shared.</summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> unfilled = [];

    public SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        SceneObject copy = CopyTree(source, parent);
        foreach ((Component from, Component to) in unfilled)
            CopyFields(from, to);
        return copy;
    }

    /// <summary>
    /// An awake source passes over its dormant children. When a tree is copied under one of its own
    /// descendants, the unfinished copy is such a child, and following it would never end.
    /// </summary>
    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        // Listed first: the copy may be about to become one of them.
        SceneObject[] children = [.. source.Children.Where(child => !child.IsDormant || source.IsDormant)];
        SceneObject copy = new(source.Name, parent, dormant: true) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.IsActive);
        copy.Transform.TakeLocalPose(source.Transform);
        twins[source] = copy;
        twins[source.Transform] = copy.Transform;
        foreach (Component component in source.Components.Where(component => component is not Transform))
        {
            Component twin = copy.Add(component.GetType());
            twins[component] = twin;
            unfilled.Add((component, twin));
        }

        foreach (SceneObject child in children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (AuthoredField field in AuthoredField.Of(from.GetType()))
            field.Set(to, CopyValue(field.Get(from)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or ValueType or Delegate)
            return value;
        // Asked before the switch: an object of the copied tree gives its twin, while one outside
        // goes on to be shared.
        if (twins.TryGetValue(value, out object? twin))
            return twin;

        switch (value)
        {
            case EngineObject:
                return value;
            case Array array:
                var items = (Array)array.Clone();
                // The clone still holds the source's elements; this replaces them, in arrays of
                // one dimension only.
                for (int i = 0; array.Rank == 1 && i < array.Length; i++)
                    items.SetValue(CopyValue(array.GetValue(i)), i);
                return items;
            // Without a public parameterless constructor no copy can be created below, so the
            // object is shared.
            case not null when value.GetType().GetConstructor(Type.EmptyTypes) is null:
                return value;
        }

        // Noted before it is filled, so a record that refers to itself ends in its own copy, and a
        // list held by two fields is copied once.
        object copy = twins[value!] = Activator.CreateInstance(value!.GetType())!;
        if (value is IList list)
        {
            foreach (object? item in list)
                ((IList)copy).Add(CopyValue(item));
        }
        else if (value is IDictionary table)
        {
            foreach (DictionaryEntry entry in table)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
        else
        {
            CopyFields(value, copy);
        }

        return copy;
    }
}
