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

    /// <summary>The place in the frame's list. It settles ties, so that things at one distance do not flicker.</summary>
    public int Number { get; init; }

    /// <summary>Items are drawn in the order of this.</summary>
    public (int Queue, int Order, float Distance, int Number) Turn { get; private set; }

    /// <summary>Settles what depends on the camera.</summary>
    public void Face(Camera camera)
    {
        Transform eye = camera.Transform;
        float distance = Vector3.Distance(Bounds.Center, eye.Position);

        // Solid things go from the front, with walls and floors late, so that few pixels are shaded twice.
        Turn = (Surface.Queue, Renderer?.Order ?? 0, Surface.IsBlended ? -distance : distance + Bounds.Size.Length() / 2, Number);
        if (Renderer is SpriteRenderer { FacesCamera: true, Sprite: { } sprite, Transform: var pose })
        {
            ToWorld = Quad.Placed(sprite.Size, sprite.Pivot) * Matrix4x4.CreateScale(pose.WorldScale)
                * Matrix4x4.CreateFromQuaternion(eye.Rotation) * Matrix4x4.CreateTranslation(pose.Position);
        }
    }
}
