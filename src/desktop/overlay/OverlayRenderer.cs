/*
 * Puts one frame's overlay on the screen. Draw has the painter fill the shared quad list, uploads
 * all its vertices at once and makes one draw call for each run, with the shader variant, texture
 * and clip that the run asks for. Textures are swept last, because the runs refer to them until
 * they are drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>
/// Draws widgets and immediate-mode boxes straight into the window. It touches only the pixels that they cover.
/// </summary>
internal sealed class OverlayRenderer
{
    private readonly GL gl;
    private readonly QuadList quads = new();
    private readonly OverlayTextures textures;
    private readonly WidgetPainter painter;
    /// <summary>
    /// Filled as variants are first needed, and kept from then on.
    /// </summary>
    private readonly Dictionary<(bool Edged, bool Textured), GpuProgram> programs = [];
    private readonly uint layout;
    private readonly uint buffer;

    public unsafe OverlayRenderer(Gpu gpu, SystemFonts fonts)
    {
        gl = gpu.Gl;
        textures = new OverlayTextures(gpu, fonts);
        painter = new WidgetPainter(quads, textures);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        // OverlayVertex consists of Vector4 fields alone, so its size gives the attribute count:
        // 96 / 16 = 6, at byte offsets 0, 16 and so on up to 80. The field order must therefore
        // match the attribute numbers in the shader.
        for (uint field = 0; field < sizeof(OverlayVertex) / sizeof(Vector4); field++)
        {
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(field, 4, GLEnum.Float, false, (uint)sizeof(OverlayVertex), (nint)(field * sizeof(Vector4)));
        }
    }

    public void Draw()
    {
        painter.Paint();
        if (quads.Runs.Count > 0)
            DrawQuads();
        // Runs even when nothing was drawn, since the caches count their patience in sweeps.
        textures.FreeUnused();
    }

    private void DrawQuads()
    {
        Bind();
        gl.BufferData<OverlayVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(quads.Vertices), GLEnum.StreamDraw);
        gl.Enable(EnableCap.Blend);
        // The colours already contain their alpha, so the source is added whole. A colour with
        // zero alpha thus only adds light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);

        // The runs lie in the vertex list one after another, so each starts where the counts
        // before it end.
        int first = 0;
        foreach ((bool edged, GpuTexture? texture, Rect clip, int count) in quads.Runs)
        {
            GpuProgram program = Program(edged, texture is not null);
            program.Use();
            program.Set("screen", Screen.Size);
            texture?.Bind(0);
            // The corner is cut to whole pixels and the size rounded up: a width of 10.2 becomes
            // 11.
            gl.Scissor((int)clip.X, (int)clip.Y, (uint)MathF.Ceiling(clip.Width), (uint)MathF.Ceiling(clip.Height));
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            first += count;
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    private GpuProgram Program(bool edged, bool textured)
    {
        if (programs.TryGetValue((edged, textured), out GpuProgram? known))
            return known;
        // The defines choose the variant and have to come before the fragment source that tests
        // them.
        string features = (edged ? "#define EDGED\n" : "") + (textured ? "#define TEXTURED\n" : "");
        return programs[(edged, textured)] =
            new GpuProgram(gl, GpuProgram.Source("overlay.vert"), features + GpuProgram.Source("overlay.frag"));
    }
}
