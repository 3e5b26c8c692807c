/*
 * Runs the camera object's effects over the bound picture one after another, so a later effect
 * reads what an earlier one drew. For each, Draw asks for a material, ProgramOf finds or builds
 * the shader's program, and Apply copies the picture, fills the uniforms and redraws the screen
 * from that copy.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Passes the picture through the live image effects on the camera's object.</summary>
internal sealed class ImageEffectPass(Gpu gpu, Picture picture) : IRenderPass
{
    private readonly Texture white = Texture.From(1, 1, _ => Color.White);

    // By source, which outlives the scenes that load it. Null stands for one that was reported as broken.
    private readonly Dictionary<string, GpuProgram?> programs = [];

    public void Draw(CameraView view)
    {
        foreach (ImageEffect effect in Find.Live<ImageEffect>())
        {
            if (effect.Owner != view.Camera?.Owner)
                continue;
            // Caught per effect, so one that throws is logged and the next still runs.
            try
            {
                if (effect.Prepare() is { Shader: { } shader } material && ProgramOf(shader) is { } program)
                    Apply(program, material.Properties);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, effect);
            }
        }
    }

    private GpuProgram? ProgramOf(Shader shader)
    {
        // The null goes in before the build. If the build throws, Draw logs it once, and later
        // frames find the null and skip the effect.
        if (programs.TryAdd(shader.Source, null))
        {
            string fragment = GpuProgram.Source("effect.frag") + shader.Source;
            programs[shader.Source] = new GpuProgram(gpu.Gl, GpuProgram.Source("screen.vert"), fragment);
        }

        return programs[shader.Source];
    }

    private void Apply(GpuProgram program, PropertyBlock values)
    {
        GpuTexture before = picture.Snapshot();
        program.Use();
        // Unit 0 is kept for the snapshot, so the material's samplers count from 1.
        int unit = 1;
        foreach ((string name, UniformType type) in program.Uniforms)
        {
            Vector4 value = values.GetVector(name);
            switch (type)
            {
                case UniformType.Float: program.Set(name, value.X); break;
                case UniformType.FloatVec2: program.Set(name, value.AsVector2()); break;
                case UniformType.FloatVec3: program.Set(name, value.AsVector3()); break;
                case UniformType.FloatVec4: program.Set(name, value); break;
                case UniformType.Sampler2D: program.Set(name, gpu.Textures[values.GetTexture(name) ?? white], unit++); break;
            }
        }

        // Set after the loop, which may have put the material's own texture or white in this
        // uniform.
        program.Set(MaterialProperty.Texture, before, 0);
        // The effect's output must replace the picture, not mix with it.
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.FillScreen();
    }
}
