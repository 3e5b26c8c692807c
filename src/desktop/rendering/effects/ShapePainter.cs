using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Draws items where the surface shader does, bones and all, but coloured by another fragment shader.</summary>
internal sealed class ShapePainter(Gpu gpu, string fragmentFile, string macros = "")
{
    private GpuProgram? rigid;
    private GpuProgram? skinned;

    /// <summary>
    /// Puts the item's program in use, ready to draw it once the caller has set "worldToClip" and its own values.
    /// </summary>
    public GpuProgram Prepare(DrawItem item)
    {
        GpuProgram program = item.IsSkinned ? skinned ??= Compile("#define Skinned\n") : rigid ??= Compile("");
        program.Use();
        item.Place(program);
        gpu.Switch(EnableCap.CullFace, !item.Surface.TwoSided);
        gpu.Gl.FrontFace(item.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }

    // Without "light.glsl", which only the corner lights of "surface.vert" need.
    private GpuProgram Compile(string more)
    {
        string head = $"#define MostBones {SkinnedMeshRenderer.MostBones}\n{macros}{more}";
        return new GpuProgram(gpu.Gl, head + GpuProgram.Source("surface.vert"), head + GpuProgram.Source(fragmentFile));
    }
}
