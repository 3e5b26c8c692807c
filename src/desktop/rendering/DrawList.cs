/*
 * Once a frame, Gather turns the live renderers' mesh slots, sprites, swarms and texts into reused
 * DrawItems, by way of Add, and of AddFlat for what lies on the quad. It then parts the items'
 * textures into those the card holds and those still to come, which PaintNewTextures sends.
 * SceneRenderer calls Gather first and PaintNewTextures later, with the sweep of a scene change
 * between them. The items hold until the next Gather.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

/// <summary>
/// Everything that is switched on in this frame, seen or not. What it needs is put on the card now, so that turning round
/// never waits for a texture.
/// </summary>
internal sealed class DrawList(Gpu gpu, SystemFonts fonts)
{
    private readonly Material plainSolid = new();
    private readonly Material plainFlat = new() { Unlit = true, Blend = BlendMode.Transparent };
    private readonly List<DrawItem> pool = [];
    private readonly HashSet<Texture> unpainted = [];
    private readonly ConditionalWeakTable<WorldText, Lettering> letterings = [];
    private int count;

    /// <summary>
    /// The span lies over the pool's own array, so take it after the last Add: a pool that grows
    /// may move to a new array.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(pool)[..count];

    public GpuCache<(ParticleEmitter Emitter, int Capacity), ParticleMesh> Swarms { get; } =
        new(key => new ParticleMesh(gpu, key.Capacity));

    public void Gather()
    {
        count = 0;
        foreach (Renderer renderer in Find.Live<Renderer>())
        {
            switch (renderer)
            {
                case { IsSetAside: true }:
                    break;
                case MeshRenderer { Mesh: { } mesh }:
                    GpuMesh? coarser = mesh.Coarser is null ? null : gpu.Meshes[mesh.Coarser];
                    // Without a coarser form the size may be 0: Face then picks Coarse, which Show
                    // has set to the mesh itself.
                    float across = coarser is null ? 0 : mesh.Bounds.Transformed(renderer.Transform.LocalToWorld).Size.Length();
                    for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
                        Add(renderer, gpu.Meshes[mesh], slot, plainSolid, (coarser, across));
                    break;
                case SpriteRenderer { Sprite: { } sprite, Color: { A: > 0 } tint }:
                    AddFlat(renderer, sprite.Texture, Quad.Placed(sprite.Size, sprite.Pivot), tint);
                    break;
                case ParticleEmitter { Particles.IsEmpty: false } emitter:
                    ParticleMesh swarm = Swarms[(emitter, emitter.Capacity)];
                    swarm.Show(emitter.Particles);
                    // Add has just set the emitter's own matrix; identity replaces it, so the
                    // swarm's corners count as world positions.
                    Add(emitter, swarm.Mesh, 0, plainFlat).ToWorld = Matrix4x4.Identity;
                    break;
                case WorldText { Text: not "", Size: > 0, Color.A: > 0 } text:
                    Lettering lettering = LetteringOf(text);
                    AddFlat(text, lettering.Texture, lettering.Placement(text), text.Color);
                    break;
            }
        }

        // This waits for the whole list, because AddFlat swaps an item's texture after Add has
        // made its surface.
        foreach (DrawItem item in Items)
        {
            Keep(item.Surface.Texture);
            Keep(item.Surface.Detail);
            Keep(item.Surface.EmissionMap);
        }
    }

    /// <summary>This is much of the wait for a scene's first picture, so each texture has a core to itself.</summary>
    public void PaintNewTextures()
    {
        if (unpainted.Count == 0)
            return;
        Parallel.ForEach(unpainted, static texture => _ = texture.Pixels);
        // The card is fed from the calling thread alone, since an OpenGL context is current on one
        // thread at a time.
        foreach (Texture texture in unpainted)
            _ = gpu.Textures[texture];
        unpainted.Clear();
    }

    private DrawItem Add(
        Renderer renderer, GpuMesh mesh, int slot, Material plain, (GpuMesh? Mesh, float Across) coarser = default)
    {
        if (count == pool.Count)
            pool.Add(new DrawItem { Number = count });
        DrawItem item = pool[count++];
        Material?[] materials = renderer.Materials;
        // A mesh with more slots than materials repeats the last one: with 2 materials, slot 2
        // takes number 1. An empty list or entry gives the plain one.
        Material material = materials.Length == 0 ? plain : materials[Math.Min(slot, materials.Length - 1)].OrNull() ?? plain;
        (item.Renderer, item.Slot, item.Layer) = (renderer, slot, renderer.Owner.Layer);
        item.Show(mesh, coarser.Mesh, coarser.Across);
        (item.ToWorld, item.Bounds) = (renderer.Transform.LocalToWorld, renderer.Bounds);
        item.Surface = Surface.Of(material, renderer.Overrides(), renderer.Overrides(slot));
        return item;
    }

    private void AddFlat(Renderer renderer, Texture? texture, Matrix4x4 placement, Color tint)
    {
        DrawItem item = Add(renderer, gpu.Meshes[Quad.Mesh], 0, plainFlat);
        // The left matrix acts first: the quad is placed in the renderer's space, then in the
        // world.
        item.ToWorld = placement * item.ToWorld;
        if (renderer is WorldText)
            item.Bounds = Quad.Mesh.Bounds.Transformed(item.ToWorld);
        item.Surface.Color *= tint;
        item.Surface.Texture = texture ?? item.Surface.Texture;
        item.Surface.TwoSided = true;
    }

    private Lettering LetteringOf(WorldText text)
    {
        // Colour is no part of the wording, being a tint, so a text that fades keeps its texture.
        if (letterings.TryGetValue(text, out Lettering? known) && known.Shows(text))
            return known;

        // A counter would otherwise leave a texture behind in every frame.
        if (known is not null)
            gpu.Textures.Free(known.Texture);
        Lettering fresh = new(text, fonts);
        letterings.AddOrUpdate(text, fresh);
        return fresh;
    }

    private void Keep(Texture? texture)
    {
        if (texture is null)
            return;
        // A texture on the card is looked up only to count as used, so that a sweep spares what
        // this frame still needs.
        if (gpu.Textures.Holds(texture))
            _ = gpu.Textures[texture];
        else
            unpainted.Add(texture);
    }
}
