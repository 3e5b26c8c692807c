/*
 * Lays each projection of the frame over the opaque, lit items in view by drawing those items
 * again with blending. Draw sets the state that the projections share, Throw picks the blend
 * factors and the items, and Describe hands the program its lenses, pictures and colour.
 * Projections.Prepare has to run earlier in the frame, since it fills the list that is read here.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>
/// Draws the solid items that a projection reaches once more, with its picture on them. They are cut to its reach before they are
/// turned into pixels, so a small shadow on a large floor costs little.
/// </summary>
/// <remarks>The first camera's pass also draws the casters whose pictures <see cref="Projections"/> left for later.</remarks>
internal sealed class ProjectorPass(Gpu gpu, Projections projections, Picture picture) : IRenderPass
{
    private const int Planes = 6;

    private readonly ShapePainter slides = new(gpu, "projector.frag", "#define Projected\n");
    private readonly ShapePainter shadows = new(gpu, "projector.frag", "#define Projected\n#define Shadow\n");
    private readonly Texture white = Texture.From(1, 1, _ => Color.White);

    public void Draw(CameraView view)
    {
        // This has to come before the state below, because filling binds another target and turns
        // blending and the depth test off.
        if (projections.FillLater())
            picture.Target.Bind();
        if (projections.All.Count == 0)
            return;
        GL gl = gpu.Gl;
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);

        // A cut triangle's depths differ from the whole one's in the last digits.
        gl.PolygonOffset(-0.05f, -4);
        SwitchCutting(true);
        foreach (Projection projection in projections.All)
            Throw(projection, view);
        SwitchCutting(false);
    }

    private void SwitchCutting(bool on)
    {
        gpu.Switch(EnableCap.PolygonOffsetFill, on);
        for (int plane = 0; plane < Planes; plane++)
            gpu.Switch(EnableCap.ClipDistance0 + plane, on);
    }

    private void Throw(in Projection projection, CameraView view)
    {
        Silhouette? silhouette = projection.Silhouette;
        // Without a silhouette the material is there, since Projections.Prepare adds such a
        // projection only if it exists.
        BlendMode blend = silhouette is null ? projection.Projector.Material!.Blend : BlendMode.Multiply;
        // Multiply gives source * target + target * (1 - alpha): 0.5 at alpha 1 over 0.8 leaves
        // 0.4, and zero at alpha 0 leaves 0.8.
        gpu.Gl.BlendFunc(
            blend is BlendMode.Multiply or BlendMode.Additive ? BlendingFactor.DstColor : BlendingFactor.One,
            blend is BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);

        Frustum reach = new(projection.Reach.WorldToClip);
        foreach (DrawItem item in view.Visible)
        {
            if (item.Surface.Blend != BlendMode.Opaque || item.Surface.Unlit || !reach.Touches(item.Bounds))
                continue;
            // Casters take no shadow from their own silhouette.
            if (projection.Projector.IgnoredLayers.Contains(item.Layer) || silhouette?.Includes(item.Renderer!) == true)
                continue;
            GpuProgram program = (silhouette is null ? slides : shadows).Prepare(item);
            program.Set("worldToClip", view.WorldToClip);
            // Set for each item, as Prepare may switch between the rigid and the skinned program,
            // and each keeps its own values.
            Describe(projection, program);
            item.Mesh.Draw(item.Slot);
        }
    }

    private void Describe(in Projection projection, GpuProgram program)
    {
        Material? material = projection.Projector.Material.OrNull();
        Color color = material?.Color ?? Color.White;
        (float near, float far) = (projection.Near, projection.Far);
        program.Set("worldToSlide", projection.Whole.WorldToClip);
        program.Set("worldToReach", projection.Reach.WorldToClip);
        program.Set("source", projection.Whole.Eye);
        // Near 1 and far 11 give (5, 11).
        program.Set("range", new Vector2(float.Lerp(near, far, 0.4f), far));
        program.Set("slide", gpu.Textures[material?.Texture ?? white], 0);
        if (projection.Silhouette is { } silhouette)
        {
            // Both pictures are set by now, since a shadow that was not thrown in the frame before
            // is painted at once in Projections.Prepare.
            ShadowPictures pictures = projections.Pictures[silhouette];
            color = silhouette.Color with { A = color.A };
            program.Set("sharp", pictures.Sharp, 1);
            program.Set("blurred", pictures.Blurred, 2);
            program.Set("blurRange", new Vector2(near, float.Lerp(near, far, 0.7f)));
        }

        program.Set("color", color.ToVector());
    }
}
