/*
 * Compiles and links two shader stages, then lets callers set uniforms by name. The constructor
 * attaches both stages, links them, frees the stages and fills a table of uniform locations, so
 * that the setters need not ask the driver. Callers call Use before any Set, since a uniform call
 * reaches whichever program is current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>A linked pair of shaders. Its setters act on the program in use, and ignore names that it lacks.</summary>
internal sealed class GpuProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Takes GLSL without its version line.</summary>
    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    public GpuProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Compile logs are only gathered here. A stage that failed to compile makes the link fail,
        // so the one check after linking covers both stages, and logs of a program that links are
        // dropped.
        string complaints = Attach(ShaderType.VertexShader, vertexSource) + Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            complaints += gl.GetProgramInfoLog(handle);
            // The caller gets no object from a constructor that throws, so the program has to be
            // deleted here.
            Dispose();
            throw new InvalidDataException($"A shader does not compile: {complaints.Trim()}");
        }

        // Until they are detached, the driver keeps each stage's syntax tree.
        Span<uint> stages = stackalloc uint[2];
        gl.GetAttachedShaders(handle, (uint)stages.Length, out _, out stages[0]);
        foreach (uint stage in stages)
            gl.DetachShader(handle, stage);

        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // The driver reports an array as "name[0]". Cut at the bracket, the plain name leads
            // to the location of the first element, which is where the setters for several values
            // start writing.
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type).Split('[')[0];
            locations[name] = gl.GetUniformLocation(handle, name);
            Uniforms.Add((name, type));
        }
    }

    public List<(string Name, UniformType Type)> Uniforms { get; } = [];

    /// <summary>The text of a file in the "shaders" folder.</summary>
    public static string Source(string file)
    {
        Stream? text = typeof(GpuProgram).Assembly.GetManifestResourceStream(file);
        using StreamReader reader = new(text ?? throw new FileNotFoundException(file));
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Passes the vectors as plain floats without copying them: two vectors become eight floats.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>A matrix for row vectors arrives as the same map for GLSL's column vectors.</summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Location(name), false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>
    /// A sampler uniform holds the number of a texture unit, not a texture's handle. Bind leaves
    /// that unit active.
    /// </summary>
    public void Set(string name, GpuTexture texture, int unit)
    {
        texture.Bind(unit);
        gl.Uniform1(Location(name), unit);
    }

    public void Set(string name, GpuCube cube, int unit)
    {
        cube.Bind(unit);
        gl.Uniform1(Location(name), unit);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// OpenGL silently ignores a uniform set at location -1, so a name that the linker dropped as
    /// unused does no harm.
    /// </summary>
    private int Location(string name) => locations.GetValueOrDefault(name, -1);

    private string Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants the version before anything else, so it is added here, and callers may put
        // their own defines in front of a source.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        string complaints = gl.GetShaderInfoLog(shader);
        gl.AttachShader(handle, shader);
        // This only marks the shader while it is attached; it goes once the constructor detaches
        // it or the program is deleted.
        gl.DeleteShader(shader);
        return complaints;
    }
}
