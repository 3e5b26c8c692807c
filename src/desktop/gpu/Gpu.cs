using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>The graphics card, and the copies of meshes and textures that are kept on it.</summary>
internal sealed class Gpu
{
    /// <summary>OpenGL's timer counts nanoseconds on all hardware.</summary>
    public const long TimerFrequency = 1_000_000_000;

    private readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("softpipe", StringComparison.Ordinal);
        if (IsSoftware)
            NativeHeap.KeepSpareMemory();
        Meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh));
        Textures = new GpuCache<Texture, GpuTexture>(texture => GpuTexture.Of(this, texture));
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }

    /// <summary>The processor draws, so multisampling and fine texture filtering cost more than they give.</summary>
    public bool IsSoftware { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    /// <summary>Where textures are readied before they go to the card. Released at the end of each frame.</summary>
    public UploadRoom UploadRoom { get; } = new();

    /// <summary>Runs the program in use, which has "screen.vert" for its vertices, on every pixel of the target.</summary>
    public void FillScreen()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// A software renderer places triangles on this thread and fills them on others, which stand idle until they are handed some.
    /// </summary>
    public void StartFilling()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
