namespace Grimwick.Engine;

/// <summary>Something that cameras draw while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private readonly List<Material> instances = [];
    private PropertyBlock?[] slotOverrides = [];

    /// <summary>One for each slot, shared with whatever else names them. An empty slot is drawn plain white.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The first slot's material. Changing its values changes everything that shares it.</summary>
    [RunTime]
    public Material? SharedMaterial
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Within one queue, higher is drawn later, whatever the distance.</summary>
    public int Order { get; set; }

    /// <summary>Not drawn for now, because a <see cref="DetailGroup"/> shows another version of its object.</summary>
    public bool IsSetAside { get; internal set; }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>A slot's material, first replaced by a copy unless it is already this renderer's own.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (slot >= Materials.Length)
            Materials = [.. Materials, .. new Material?[slot + 1 - Materials.Length]];
        if (Materials[slot] is { } own && instances.Contains(own))
            return own;

        Material copy = Materials[slot]?.Copy() ?? PlainMaterial();
        Materials = [.. Materials];
        Materials[slot] = copy;
        instances.RemoveAll(instance => !Materials.Contains(instance));
        instances.Add(copy);
        return copy;
    }

    /// <summary><see cref="OwnMaterial"/> of every slot.</summary>
    public Material[] OwnMaterials() => [.. Enumerable.Range(0, Materials.Length).Select(OwnMaterial)];

    /// <summary>What overrides the materials' values on the whole renderer or on one slot; null when there are none.</summary>
    public PropertyBlock? Overrides(int? slot = null) =>
        Place(slot) < slotOverrides.Length && slotOverrides[Place(slot)] is { IsEmpty: false } block ? block : null;

    /// <summary>Replaces the overrides by a copy of the block; null clears them. A slot's win over the renderer's.</summary>
    public void SetOverrides(PropertyBlock? block, int? slot = null)
    {
        if (Place(slot) >= slotOverrides.Length)
            Array.Resize(ref slotOverrides, Place(slot) + 1);
        PropertyBlock kept = slotOverrides[Place(slot)] ??= new PropertyBlock();
        if (kept == block)
            return;
        kept.Clear();
        if (block is not null)
            kept.Merge(block);
    }

    /// <summary>What an empty slot looks like.</summary>
    protected virtual Material PlainMaterial() => new();

    private static int Place(int? slot) => slot + 1 ?? 0;
}
