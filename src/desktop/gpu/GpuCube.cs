using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>A picture of all directions. It is upside down, as OpenGL's faces are: look it up with y negated.</summary>
internal sealed unsafe class GpuCube(GL gl) : IDisposable
{
    private const TextureTarget Cube = TextureTarget.TextureCubeMap;

    private readonly uint handle = gl.GenTexture();
    private byte[] rows = [];

    /// <summary>How to look for each face, in their order.</summary>
    public static IReadOnlyList<Quaternion> Faces { get; } =
    [
        Rotations.Euler(0, 90, 0), Rotations.Euler(0, -90, 0),
        Rotations.Euler(90, 0, 0), Rotations.Euler(-90, 0, 0),
        Quaternion.Identity, Rotations.Euler(0, 180, 0),
    ];

    /// <summary>Takes a face and its smaller levels from the square target that is bound. The last completes the cube.</summary>
    /// <remarks>
    /// The levels are shrunk here: a software renderer would draw each level of each face as a picture of its own, and that takes
    /// longer than drawing the faces.
    /// </remarks>
    public void TakeFace(int face, int side)
    {
        if (rows.Length != side * side * 4)
            rows = new byte[side * side * 4];
        fixed (byte* first = rows)
        {
            gl.ReadPixels(0, 0, (uint)side, (uint)side, PixelFormat.Rgba, PixelType.UnsignedByte, first);
            Bind(0);
            TextureTarget target = TextureTarget.TextureCubeMapPositiveX + face;
            for ((int level, int width, int height) = (0, side, side); ; level++)
            {
                gl.TexImage2D(target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, first);
                if (width * height <= 1)
                    break;
                (width, height) = PixelRows.Halve(rows, width, height);
            }
        }

        if (face < Faces.Count - 1)
            return;
        gl.TexParameter(Cube, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Cube, handle);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
