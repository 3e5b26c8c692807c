using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Four bytes a pixel, with (0, 0) at the bottom left. Shaders get the values as they are stored.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <param name="rowsFromBottom">Empty for a texture that is to be drawn into.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> rowsFromBottom = default, bool repeats = false)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        Upload(level: 0, width, height, rowsFromBottom);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Of(Gpu gpu, Texture texture)
    {
        Span<byte> rows = gpu.UploadRoom.Take(texture.Pixels.Length);
        PixelRows.Flip(texture.Pixels, texture.Height, rows);
        GpuTexture made = new(gpu.Gl, texture.Width, texture.Height, rows, texture.Repeats);
        texture.ForgetPixels();

        // A software renderer would draw each smaller level as a frame of its own, which takes many times as long.
        for ((int level, int width, int height) = (1, texture.Width, texture.Height); width * height > 1; level++)
        {
            (width, height) = PixelRows.Halve(rows, width, height);
            made.Upload(level, width, height, rows);
        }

        made.Set(TextureParameterName.TextureMinFilter, gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (gpu.IsSoftware)
            gpu.Gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.4f);
        else if (gpu.Gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gpu.Gl.TexParameter(Flat, GLEnum.TextureMaxAnisotropy, 8f);
        return made;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Upload(int level, int width, int height, ReadOnlySpan<byte> rows)
    {
        fixed (byte* first = rows)
            gl.TexImage2D(
                Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);
}
