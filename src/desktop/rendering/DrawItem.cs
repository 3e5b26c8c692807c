namespace Grimwick.Desktop;

/// <summary>One material slot of one renderer in this frame. Items are reused, so keep none beyond the frame.</summary>
internal sealed class DrawItem
{
    // Until a figure's coarse form stands as high as the picture, nothing about it looks amiss.
    private const float FineFrom = 1.1f;

    private GpuMesh fine = null!;
    private float extent;

    public Surface Surface;

    /// <summary>None for what no renderer stands behind, such as a marker.</summary>
    public Renderer? Renderer { get; set; }

    /// <summary>What the view being drawn shows: the mesh, or its coarser form where the item is small in the view.</summary>
    public GpuMesh Mesh { get; private set; } = null!;

    /// <summary>The mesh's coarser form, or else the mesh itself. Shadows, which are blurred, are drawn from this.</summary>
    public GpuMesh Coarse { get; private set; } = null!;

    public int Slot { get; set; }

    public Matrix4x4 ToWorld { get; set; }

    public Bounds Bounds { get; set; }

    public int Layer { get; set; }

    public bool IsSkinned => Mesh.HasBones && Renderer is SkinnedMeshRenderer;

    /// <summary>False for mere light and shade, such as a halo or the painted shadow under a chair.</summary>
    public bool HasBody => Surface.Blend switch
    {
        BlendMode.Additive or BlendMode.Multiply => false,
        BlendMode.Transparent => !Surface.Unlit || Surface.Texture is null,
        _ => true,
    };

    /// <summary>The place in the frame's list. It settles ties, so that things at one distance do not flicker.</summary>
    public int Number { get; init; }

    /// <summary>Items are drawn in the order of this.</summary>
    public (int Queue, int Order, float Distance, int Number) Turn { get; private set; }

    /// <summary>Tells a program made from "surface.vert", which is in use, where the item is.</summary>
    public void Place(GpuProgram program)
    {
        if (!IsSkinned)
        {
            program.Set("toWorld", ToWorld);
            return;
        }

        Span<Matrix4x4> bones = stackalloc Matrix4x4[SkinnedMeshRenderer.MostBones];
        for (int i = 0; i < bones.Length; i++)
            bones[i] = ((SkinnedMeshRenderer)Renderer!).BoneToWorld(i);
        program.Set("bones", bones);
    }

    /// <param name="across">The mesh's size where it stands, which for a skinned mesh is less than its bounds.</param>
    public void Show(GpuMesh mesh, GpuMesh? coarser = null, float across = 0) =>
        (Mesh, fine, Coarse, extent) = (mesh, mesh, coarser ?? mesh, across);

    /// <summary>Settles what depends on the camera.</summary>
    public void Face(in Lens lens)
    {
        float distance = Vector3.Distance(Bounds.Center, lens.Eye);

        // The share of the picture's height that the item spans, at most.
        float spans = extent * lens.Projection.M22 / (lens.Projection.M34 == 0 ? 2 : 2 * distance);
        Mesh = spans < FineFrom ? Coarse : fine;

        // Solid things go from the front, with walls and floors late, so that few pixels are shaded twice.
        Turn = (Surface.Queue, Renderer?.Order ?? 0, Surface.IsBlended ? -distance : distance + Bounds.Size.Length() / 2, Number);
        if (Renderer is SpriteRenderer { FacesCamera: true, Sprite: { } sprite, Transform: var pose })
        {
            ToWorld = Quad.Placed(sprite.Size, sprite.Pivot) * Matrix4x4.CreateScale(pose.WorldScale)
                * Matrix4x4.CreateFromQuaternion(lens.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
        }
    }
}
