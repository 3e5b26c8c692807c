using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>
/// What the cameras draw into, in sRGB. Surfaces are lit in linear light and tone-mapped by their own shader, which spares
/// a software renderer a floating-point target and a pass over it.
/// </summary>
internal sealed class Picture(Gpu gpu)
{
    private readonly GpuProgram finish = new(
        gpu.Gl,
        GpuProgram.Source("screen.vert"),
        (gpu.IsSoftware ? "#define SMOOTH_EDGES\n" : "") + GpuProgram.Source("finish.frag"));

    private RenderTarget? copy;

    public RenderTarget Target { get; private set; } = null!;

    public void Begin(int width, int height)
    {
        if (Target?.Width != width || Target.Height != height)
        {
            Target?.Dispose();
            copy?.Dispose();
            copy = null;
            Target = new RenderTarget(gpu.Gl, width, height, withDepth: true, samples: gpu.IsSoftware ? 0 : 4);
        }

        Target.Bind();
    }

    /// <summary>Wipes the depth, and the colours too if a background is given.</summary>
    public void Clear(Color? background)
    {
        Color fill = background ?? default;
        gpu.Gl.DepthMask(true);
        gpu.Gl.ClearColor(fill.R, fill.G, fill.B, 1);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>The picture so far, as a texture that may be read while drawing goes on.</summary>
    public GpuTexture Snapshot()
    {
        Target.CopyTo(copy ??= new RenderTarget(gpu.Gl, Target.Width, Target.Height));
        return copy.Texture!;
    }

    /// <summary>Puts the picture in the window, and leaves the window bound.</summary>
    public void Present(float vignette)
    {
        GpuTexture finished = Target.Texture ?? Snapshot();
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.Viewport(0, 0, (uint)Target.Width, (uint)Target.Height);
        gpu.Gl.Disable(EnableCap.Blend);
        finish.Use();
        finish.Set("picture", finished, 0);
        finish.Set("lastPixel", new Vector2(Target.Width - 1, Target.Height - 1));
        finish.Set("vignette", vignette);
        gpu.FillScreen();
    }
}
