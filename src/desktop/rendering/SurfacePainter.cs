/*
 * Each item is drawn by a program compiled for its features and light counts. Begin fixes the
 * view; Paint then picks the item's lights, adds the features that hang on lights, fog and
 * reflections, and has Use fetch or compile the variant. Only then can it set the uniforms and
 * render state and draw, since uniforms go to the program in use. The light array and the current
 * program carry over from one Paint to the next.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Draws single items with the variant of the surface shader that each one needs.</summary>
internal sealed class SurfacePainter(Gpu gpu, Reflections reflections)
{
    // Variants hold a multiple of this many lights at the pixels and at the vertices: each one compiled is a short stall, each
    // dark light a little waste.
    private const int LightStep = 4;

    // The strongest lights of an item are worked out at every pixel; the rest at its mesh's corners, without their glints.
    private const int MostAtPixels = 4;

    private readonly Dictionary<(SurfaceFeatures, int PixelLights, int CornerLights), GpuProgram> variants = [];
    /// <summary>
    /// Uniforms stay with their program, so each one needs telling about the view only once after a
    /// Begin.
    /// </summary>
    private readonly HashSet<GpuProgram> knowTheView = [];
    /// <summary>
    /// Choose refills this for each lit item; an unlit one leaves the last item's lights in it.
    /// </summary>
    private readonly Vector4[] lights = new Vector4[LightSet.MostPerItem * LightSet.VectorsPerLight];
    private CameraView view = null!;
    private GpuProgram? inUse;

    /// <summary>Call it before a run of <see cref="Paint"/> calls, and again after drawing with any other program.</summary>
    public void Begin(CameraView seenFrom)
    {
        (view, inUse) = (seenFrom, null);
        knowTheView.Clear();
    }

    public void Paint(DrawItem item)
    {
        ref readonly Surface surface = ref item.Surface;
        SurfaceFeatures features = FeaturesOf(item);
        // A lit surface that no light reaches still gets one, which Choose has left dark, so no
        // lit variant has a light count of 0.
        int reaching = surface.Unlit ? 0 : Math.Max(view.Lights.Choose(item.Bounds, item.Layer, lights), 1);

        // A surface seen from both sides has no one normal at its corners, and a cone is sharper than most triangles: either
        // brings all of an item's lights to the pixels.
        int atPixels = Math.Min(reaching, MostAtPixels);
        // With 7 plain lights, 4 go to the pixels and 3 to the corners, stepped up to 4; on a
        // two-sided surface all 7 go to the pixels, as 8. For an unlit item the array is stale,
        // but reaching is 0 and so is the outcome.
        if (surface.TwoSided || LightSet.HasSpot(lights.AsSpan(atPixels * LightSet.VectorsPerLight)))
            atPixels = reaching;
        int pixelLights = Stepped(atPixels), cornerLights = Stepped(reaching - atPixels);
        // Corner lights need no such feature: a spot among them has already moved them all to the
        // pixels.
        if (pixelLights > 0 && LightSet.HasSpot(lights))
            features |= SurfaceFeatures.SpotLit;
        if (FogOf(view).Density > 0)
            features |= SurfaceFeatures.Fogged;
        var reflection = reflections.For(item);
        if (reflection is not null)
            features |= SurfaceFeatures.Mirroring;
        GpuProgram program = Use(features, pixelLights, cornerLights);
        if (pixelLights > 0)
            program.Set("lights", lights.AsSpan(0, pixelLights * LightSet.VectorsPerLight));
        // Corner lights exist only beside 4 pixel lights, so the slice starts at vector 12 and,
        // with at most 8 lights of 3 vectors, ends within the 36.
        if (cornerLights > 0)
            program.Set("cornerLights", lights.AsSpan(atPixels * LightSet.VectorsPerLight, cornerLights * LightSet.VectorsPerLight));

        if (reflection is var (probe, box, cube))
        {
            program.Set("probe", new Vector4(probe.Transform.Position, probe.Intensity));
            program.Set("probeBox", [box.Min.AsVector4(), box.Max.AsVector4()]);
            program.Set("probeMap", cube, 4);
        }

        item.Place(program);
        SetSurface(program, surface);
        // A scale of (-1, 1, 1) has determinant -1 and turns the triangles' winding round, so the
        // front face must turn with it.
        SetState(surface, mirrored: item.ToWorld.GetDeterminant() < 0);
        item.Mesh.Draw(item.Slot);
    }

    /// <summary>
    /// Rounds up to a whole step: 0 stays 0, 1 gives 4, 5 gives 8.
    /// </summary>
    private static int Stepped(int count) => (count + LightStep - 1) / LightStep * LightStep;

    private static Fog FogOf(CameraView view) => view.Camera?.Fog ?? view.Atmosphere.Fog;

    private static SurfaceFeatures FeaturesOf(DrawItem item) =>
        (item.Surface.Unlit ? 0 : SurfaceFeatures.Lit)
        | (item.Surface.Texture is null ? 0 : SurfaceFeatures.Textured)
        | (item.Surface.EmissionMap is null ? 0 : SurfaceFeatures.EmissionMapped)
        | (item.Surface.Blend == BlendMode.Cutout ? SurfaceFeatures.Cutout : 0)
        | (item.Surface.Detail is null ? 0 : SurfaceFeatures.Detailed)
        | (item.Surface.EdgeFade > 0 ? SurfaceFeatures.EdgeFaded : 0)
        | (item.Renderer is ParticleEmitter ? SurfaceFeatures.Scattered : 0)
        | (item.IsSkinned ? SurfaceFeatures.Skinned : 0);

    private GpuProgram Use(SurfaceFeatures features, int pixelLights, int cornerLights)
    {
        if (!variants.TryGetValue((features, pixelLights, cornerLights), out GpuProgram? program))
            variants[(features, pixelLights, cornerLights)] = program = Compile(features, pixelLights, cornerLights);
        if (program != inUse)
            (inUse = program).Use();
        // Only what holds for the whole view belongs here; an item's own values would linger for
        // the next item with this program.
        if (knowTheView.Add(program))
        {
            Atmosphere air = view.Atmosphere;
            Fog fog = FogOf(view);
            program.Set("worldToClip", view.WorldToClip);
            program.Set("eye", view.Lens.Eye);
            program.Set("viewToWorld", Matrix4x4.CreateFromQuaternion(view.Lens.Rotation));
            program.Set("skyLight", Srgb.ToLinear(air.Ambient));
            program.Set("groundLight", Srgb.ToLinear(air.Ground ?? air.Ambient * 0.7f));
            program.Set("fog", fog.Color.ToVector() with { W = fog.Density });
            program.Set("exposure", air.Exposure);
        }

        return program;
    }

    private GpuProgram Compile(SurfaceFeatures features, int pixelLights, int cornerLights)
    {
        // The flags print as "Lit, Textured", which is split into one #define for each name. The
        // macros go before the sources, which can only test what is already defined.
        string macros = $"#define LightCount {pixelLights}\n#define MostBones {SkinnedMeshRenderer.MostBones}\n"
            + (cornerLights > 0 ? $"#define CornerLit\n#define CornerLightCount {cornerLights}\n" : "")
            + string.Concat(features.ToString().Split(", ").Select(feature => $"#define {feature}\n"));
        string light = GpuProgram.Source("light.glsl");
        return new GpuProgram(gpu.Gl, macros + light + GpuProgram.Source("surface.vert"), macros + light + GpuProgram.Source("surface.frag"));
    }

    private void SetSurface(GpuProgram program, in Surface surface)
    {
        float alpha = surface.Blend == BlendMode.Opaque ? 1 : Scalars.Clamp01(surface.Color.A);
        program.Set("color", new Vector4(Levels(surface.Color, surface.Unlit), alpha));
        program.Set("emission", Levels(surface.Emission, surface.Unlit));
        program.Set("finish", new Vector3(surface.Smoothness, surface.Metallic, surface.Cutoff));
        // Additive and transparent surfaces share one blend function, so the second number, 0 for
        // additive, is what tells them apart in the shader.
        program.Set("blend", new Vector2(surface.IsBlended ? 1 : 0, surface.Blend == BlendMode.Additive ? 0 : 1));
        program.Set("tiling", new Vector4(surface.Tiling, surface.Offset.X, surface.Offset.Y));
        program.Set("edgeFade", surface.EdgeFade);
        if (surface.Detail is not null)
        {
            program.Set("detailTiling", new Vector4(surface.DetailTiling, surface.DetailOffset.X, surface.DetailOffset.Y));
            program.Set("detailMap", gpu.Textures[surface.Detail], 3);
        }

        if (surface.Texture is not null)
            program.Set("colorMap", gpu.Textures[surface.Texture], 0);
        if (surface.EmissionMap is not null)
            program.Set("emissionMap", gpu.Textures[surface.EmissionMap], 2);

        // Light is summed in linear amounts, so lit surfaces are converted; unlit ones keep the
        // painter's values.
        static Vector3 Levels(Color color, bool unlit) => unlit ? color.ToVector().AsVector3() : Srgb.ToLinear(color);
    }

    private void SetState(in Surface surface, bool mirrored)
    {
        gpu.Switch(EnableCap.DepthTest, !surface.ShowsThrough);
        gpu.Switch(EnableCap.CullFace, !surface.TwoSided);
        gpu.Switch(EnableCap.Blend, surface.IsBlended);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        // Blended things leave no depth behind, so what is drawn after them is not cut off by
        // them.
        gpu.Gl.DepthMask(!surface.IsBlended);
        gpu.Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The factor One takes the source colour as already multiplied by its alpha. Multiply
        // scales it by the picture instead: 0.5 at alpha 1 over 0.8 gives 0.4.
        gpu.Gl.BlendFunc(
            surface.Blend == BlendMode.Multiply ? BlendingFactor.DstColor : BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
