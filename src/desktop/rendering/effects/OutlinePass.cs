using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>
/// Outlines an object by stamping its shape a few pixels aside in each direction, everywhere but on the shape itself. Unlike a
/// swollen copy of the mesh, that leaves no gaps at sharp edges.
/// </summary>
internal sealed class OutlinePass(Gpu gpu, Picture picture) : IRenderPass
{
    private const int Directions = 8;
    private const float OuterRingOpacity = 0.3f;

    // Metres by which the stamps come forward, so that the table does not hide the outline of what lies on it.
    private const float Lift = 0.04f;

    private readonly ShapePainter painter = new(gpu, "outline.frag");
    private readonly List<DrawItem> shape = [];

    // Each outline marks its pixels with another number, which spares wiping the stencil between them.
    private int mark;

    public void Draw(CameraView view)
    {
        foreach (Outliner outliner in Find.Live<Outliner>())
        {
            if (outliner.Outline is not { } outline)
                continue;
            shape.Clear();
            foreach (DrawItem item in view.Visible)
            {
                if (item.Renderer is MeshRenderer renderer && item.HasBody && renderer.Owner.IsWithin(outliner.Owner))
                    shape.Add(item);
            }

            Draw(view, outline);
        }
    }

    private void Draw(CameraView view, in Outline outline)
    {
        GL gl = gpu.Gl;
        mark = mark % 255 + 1;
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        gpu.Switch(EnableCap.DepthTest, !outline.ShowsThrough);
        gl.Enable(EnableCap.StencilTest);

        gl.StencilFunc(StencilFunction.Always, mark, 255);
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        Stamp(view, view.WorldToClip, outline.Fill, isFill: true);

        gl.StencilFunc(StencilFunction.Notequal, mark, 255);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        Ring(view, outline.Width, outline.Line);
        Ring(view, outline.Width * 2, outline.Line with { A = outline.Line.A * OuterRingOpacity });
        gl.Disable(EnableCap.StencilTest);
    }

    private void Ring(CameraView view, float width, Color color)
    {
        if (shape.Count == 0)
            return;

        // Shrinking the world about the eye brings it nearer without moving it in the picture.
        float distance = MathF.Max(Vector3.Distance(view.Lens.Eye, shape[0].Bounds.Center), Lift * 2);
        Matrix4x4 lifted = Matrix4x4.CreateScale(1 - Lift / distance, view.Lens.Eye) * view.WorldToClip;
        Vector2 reach = new Vector2((float)picture.Target.Height / picture.Target.Width, 1) * (width * 2 / 720);
        for (int i = 0; i < Directions; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / Directions);
            Stamp(view, lifted * Matrix4x4.CreateTranslation(cos * reach.X, sin * reach.Y, 0), color, isFill: false);
        }
    }

    private void Stamp(CameraView view, in Matrix4x4 worldToClip, Color color, bool isFill)
    {
        foreach (DrawItem item in shape)
        {
            GpuProgram program = painter.Prepare(item);
            program.Set("worldToClip", worldToClip);
            program.Set("color", color.ToVector());
            program.Set("eye", view.Lens.Eye);
            program.Set("isFill", isFill ? 1 : 0);
            item.Mesh.Draw(item.Slot);
        }
    }
}
