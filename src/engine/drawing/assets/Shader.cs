namespace Grimwick.Engine;

/// <summary>
/// The program of an image effect: GLSL 3.30 that defines <c>vec4 shade(vec2 uv)</c>, with (0, 0) at the bottom left. It
/// reads the camera's picture, in sRGB, from <c>_MainTex</c>, which is declared for it. The uniforms that it declares
/// itself (float, vec2, vec3, vec4, sampler2D) take the material's properties of the same names, as they were set.
/// </summary>
public sealed class Shader : Asset
{
    public string Source { get; set; } = "";
}
