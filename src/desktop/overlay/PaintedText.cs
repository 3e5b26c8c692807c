/*
 * Turns a text's coverage, one byte a pixel, into a texture that a premultiplied colour can tint.
 */
using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

/// <summary>White letters on the graphics card.</summary>
internal sealed class PaintedText : IDisposable
{
    public PaintedText(Gpu gpu, TextPicture picture)
    {
        // The product repeats the byte in all four channels: 0x80 becomes 0x80808080, which is
        // white premultiplied by its coverage. The rows are flipped because OpenGL starts at the
        // bottom.
        uint[] white = Array.ConvertAll(PixelRows.Flipped(picture.Coverage, picture.Height), coverage => coverage * 0x01010101u);
        Texture = new GpuTexture(gpu.Gl, picture.Width, picture.Height, MemoryMarshal.AsBytes(white.AsSpan()));
        (Size, Margin) = (new Vector2(picture.Width, picture.Height), picture.Margin);
    }

    public GpuTexture Texture { get; }

    /// <summary>In pixels, with the margin.</summary>
    public Vector2 Size { get; }

    public int Margin { get; }

    public void Dispose() => Texture.Dispose();
}
