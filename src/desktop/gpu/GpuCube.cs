using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>A picture of all directions. It is upside down, as OpenGL's faces are: look it up with y negated.</summary>
internal sealed class GpuCube(GL gl) : IDisposable
{
    private const TextureTarget Cube = TextureTarget.TextureCubeMap;

    private readonly uint handle = gl.GenTexture();

    /// <summary>How to look for each face, in their order.</summary>
    public static IReadOnlyList<Quaternion> Faces { get; } =
    [
        Rotations.Euler(0, 90, 0), Rotations.Euler(0, -90, 0),
        Rotations.Euler(90, 0, 0), Rotations.Euler(-90, 0, 0),
        Quaternion.Identity, Rotations.Euler(0, 180, 0),
    ];

    /// <summary>Takes a face from the square target that is bound. The last one completes the cube.</summary>
    public void TakeFace(int face, int side)
    {
        Bind(0);
        gl.CopyTexImage2D(TextureTarget.TextureCubeMapPositiveX + face, 0, InternalFormat.Rgba8, 0, 0, (uint)side, (uint)side, 0);
        if (face < Faces.Count - 1)
            return;
        gl.GenerateMipmap(Cube);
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
