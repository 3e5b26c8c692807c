/*
 * Lays property values over renderers by way of property blocks, so the shared materials keep
 * their own values. Enabling runs Apply, which asks ValuesFor for the values of each renderer's
 * materials; disabling runs Clear, which takes them off again. Populate only refills the renderer
 * list, while Reset also clears the old renderers and applies to the new ones.
 */
namespace Grimwick.Presentation;

/// <summary>While it is enabled, some renderers show other values than their shared materials hold.</summary>
public partial class MaterialPropertyOverride : Component
{
    private const int MostRenderers = 100;

    public List<MaterialOverride> materialOverrides = [];
    public List<Renderer?> m_Renderers = [];

    /// <summary>
    /// Shared by all calls of ValuesFor, which empties and refills it, so a result holds only until
    /// the next call.
    /// </summary>
    private readonly PropertyBlock block = new();

    private IEnumerable<Renderer> Present => m_Renderers.Where(renderer => renderer.Exists())!;

    public void Apply()
    {
        foreach (Renderer renderer in Present)
        {
            Material?[] materials = renderer.Materials;
            // Slots with materials A, A get one block for the whole renderer; A, B get one for
            // each slot.
            if (materials.Distinct().Count() == 1)
            {
                renderer.SetOverrides(ValuesFor(materials[0]));
                continue;
            }

            for (int slot = 0; slot < materials.Length; slot++)
                renderer.SetOverrides(ValuesFor(materials[slot]), slot);
        }
    }

    public void Clear()
    {
        foreach (Renderer renderer in Present)
        {
            // Apply may have set either kind of block, so both the renderer's and the slots' are
            // removed.
            renderer.SetOverrides(null);
            for (int slot = 0; slot < renderer.Materials.Length; slot++)
                renderer.SetOverrides(null, slot);
        }
    }

    /// <summary>Takes the renderers of the object and its children.</summary>
    public void Populate()
    {
        m_Renderers.Clear();
        List<Renderer> found = Owner.GetAllInChildren<Renderer>();
        // The list is already empty here, so going over the limit leaves no renderers at all.
        if (found.Count > MostRenderers)
            Log.Error("Too many renderers.", this);
        else
            m_Renderers.AddRange(found);
    }

    /// <summary>For the editor: starts over with the object's own renderers, or else those of its levels of detail.</summary>
    public void Reset()
    {
        // Must come before the list is replaced, or renderers that drop out of it would keep their
        // overrides.
        Clear();
        m_Renderers = [.. Owner.GetAll<Renderer>()];
        if (m_Renderers.Count == 0 && Get<DetailGroup>() is { } group)
            m_Renderers.AddRange(group.Levels.SelectMany(level => level.Renderers));
        Apply();
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Clear();

    protected override void OnValueEdited()
    {
        Clear();
        Apply();
    }

    private PropertyBlock? ValuesFor(Material? material)
    {
        // The first entry for the material decides: if it is inactive the result is null, even
        // when a later one is active.
        if (materialOverrides.Find(candidate => candidate.material == material) is not { active: true } found)
            return null;
        block.Clear();
        found.propertyOverrideAsset.OrNull()?.propertyOverrides.ForEach(value => value.WriteTo(block));
        found.propertyOverrides.ForEach(value => value.WriteTo(block));
        return block;
    }

    // Scenes may set this, but nothing reads it.
    public List<Material?> m_Materials = [];
}
