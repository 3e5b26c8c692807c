namespace Grimwick.Desktop;

/// <summary>One material slot of one renderer in this frame. Items are reused, so keep none beyond the frame.</summary>
internal sealed class DrawItem
{
    public Surface Surface;

    /// <summary>None for what no renderer stands behind, such as a marker.</summary>
    public Renderer? Renderer { get; set; }

    public GpuMesh Mesh { get; set; } = null!;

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

    /// <summary>Settles what depends on the camera.</summary>
    public void Face(in Lens lens)
    {
        float distance = Vector3.Distance(Bounds.Center, lens.Eye);

        // Solid things go from the front, with walls and floors late, so that few pixels are shaded twice.
        Turn = (Surface.Queue, Renderer?.Order ?? 0, Surface.IsBlended ? -distance : distance + Bounds.Size.Length() / 2, Number);
        if (Renderer is SpriteRenderer { FacesCamera: true, Sprite: { } sprite, Transform: var pose })
        {
            ToWorld = Quad.Placed(sprite.Size, sprite.Pivot) * Matrix4x4.CreateScale(pose.WorldScale)
                * Matrix4x4.CreateFromQuaternion(lens.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
        }
    }
}
