/*
 * Draws small scenes into a 400 by 400 window and checks shadows, projectors, outlines, cut-outs,
 * reflections, beams and particles by the colours of single pixels. Start joins a test's objects
 * to the shared stage, and StartShadow adds a lamp and a caster. A test then plays some frames,
 * captures the window and reads the picture through At, which takes metres on the wall. A change
 * made between two captures can show without a step. The last test reads no pixels but counts
 * allocated bytes.
 */
using Grimwick.Addons;
using Grimwick.Adventure;
using Grimwick.Desktop;
using Grimwick.Presentation;

namespace Grimwick.Game.Tests;

public sealed class EffectPictureTests : IDisposable
{
    // An evenly lit wall, seen from -2 to 2 both ways at 100 pixels a metre.
    private const string Stage = """
        - { name: Eye, tag: MainCamera, position: [0, 0, -20], Camera: { orthographic: true, orthographicSize: 2 } }
        - { name: Air, Atmosphere: { ambient: "#a0a0a0", ground: "#a0a0a0" } }
        - { name: Wall, MeshRenderer: { mesh: { Quad: 4 }, materials: { smoothness: 0 } } }

        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own window. Games that follow
    /// one another within a case share it.
    /// </summary>
    private readonly GameWindow window = TestWindow.Open(400, 400);

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_shadow_falls_behind_its_caster_and_pales_as_the_light_turns_away()
    {
        using TestGame game = StartShadow("fieldOfViewFadeOut: true, fieldOfViewInner: 60, fieldOfView: 120");
        Screenshot picture = window.Capture();
        float wall = At(picture, -1, -1).G;
        Assert.InRange(At(picture, 1, 1).G, 0, 0.02f);
        // The shadow's radius is about 0.4, so half a metre right of its middle is clear. The
        // other two points would darken if an axis were flipped.
        Assert.All([At(picture, 1, -1), At(picture, -1, 1), At(picture, 1.5f, 1)], beside => Assert.Equal(wall, beside.G, 0.02f));
        Assert.InRange(At(picture, 0.5f, 0.5f).G, 0.4f, 1);

        // Now 45 degrees off the axis, half way through the fade.
        game["Lamp"].Transform.LookAt(game["Caster"].Transform.Position);
        // The fade runs from 30 to 60 degrees off the axis, half of each angle set above, so 45
        // gives (45 - 30) / (60 - 30) = 0.5 and the shadow takes half the wall's light.
        game["Lamp"].Transform.Rotate(new Vector3(0, 45, 0));
        game.Step(2);
        Assert.Equal(wall / 2, At(window.Capture(), 1, 1).G, 0.03f);

        game["Wall"].Layer = 15;
        Assert.Equal(wall, At(window.Capture(), 1, 1).G, 0.02f);
    }

    // Without a graphics card a picture that is blurred is redrawn after the solid surfaces and blurred in the next frame.
    [Theory]
    [InlineData("", 0)]
    [InlineData("blurPasses: 2, blurSize: 2, mipmapBlurSize: 4", 1)]
    [InlineData("multiSampling: Four, superSampling: Four, blurPasses: 1", 1)]
    public void A_shadow_that_stood_still_turns_again_with_its_caster(string settings, int framesBehind)
    {
        // An L whose box is the same either way up, so that only the caster's own turn tells the pictures apart.
        using TestGame game = StartShadow(settings, caster: """
            { Compound: [{ Box: { size: [0.4, 0.1, 0.1], at: [0, -0.15, 0] } }, { Box: { size: [0.1, 0.4, 0.1], at: [-0.15, 0, 0] } }] }
            """);
        // This picture is thrown away. Drawing it gives a blurred shadow the extra frame it needs.
        window.Capture();
        Screenshot still = window.Capture();
        float wall = At(still, -1, -1).G;
        // Doubled on the wall, the L's upright bar at -0.15 falls at 1 - 0.3 = 0.7, and after the
        // half turn at 1.3. The other bar stays clear of height 1.
        Assert.InRange(At(still, 0.7f, 1).G, 0, 0.02f);
        Assert.Equal(wall, At(still, 1.3f, 1).G, 0.02f);

        game["Caster"].Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        game.Step();
        for (int frame = 0; frame < framesBehind; frame++)
            window.Capture();
        Screenshot turned = window.Capture();
        Assert.Equal(wall, At(turned, 0.7f, 1).G, 0.02f);
        Assert.InRange(At(turned, 1.3f, 1).G, 0, 0.02f);
    }

    [Theory]
    [InlineData("blurPasses: 1, blurSize: 1", "blurPasses: 1, blurSize: 4")]
    [InlineData("blurPasses: 1, blurSize: 3", "blurPasses: 4, blurSize: 3")]
    [InlineData("baseMipLevel: 0", "baseMipLevel: 2")]
    [InlineData("mipmapBlurSize: 0", "mipmapBlurSize: 8")]
    [InlineData("mipmapBlurSize: 0", "mipmapBlurSize: 8, singlePassMipmapBlur: true")]
    [InlineData("multiSampling: One", "multiSampling: Four")]
    [InlineData("superSampling: One", "superSampling: Four")]
    public void Each_setting_softens_the_shadows_edge(string harder, string softer)
    {
        // The softer edge needs a tenth more half-shaded pixels, but at most 20,000 of the
        // 160,000, so a shadow smeared over the whole wall fails too.
        Assert.InRange(HalfShaded(softer), HalfShaded(harder) * 1.1f, 20_000);

        int HalfShaded(string settings)
        {
            using TestGame game = StartShadow(settings);
            Screenshot picture = window.Capture();
            float wall = At(picture, -1, -1).G;
            return Enumerable.Range(0, 400 * 400).Count(i => picture[i % 400, i / 400].G / wall is > 0.04f and < 0.9f);
        }
    }

    [Fact]
    public void A_projector_brightens_only_what_its_view_holds()
    {
        using TestGame game = Start("""
            - name: Lantern
              position: [0, 0, -1]
              Projector: { fieldOfView: 90, aspectRatio: 0.5, material: { color: "#ff0000", blend: additive } }
            """);
        Screenshot picture = window.Capture();
        // At the wall, 1 m away, a 90 degree view reaches tan 45 = 1 m up and down and half that
        // sideways. The second point is 0.1 m too far right, the third 0.1 m too high.
        AssertOnlyFirstIsRed(picture, (0.4f, 0.8f), (0.6f, 0), (0, 1.1f));
    }

    [Fact]
    public void The_highlight_action_outlines_an_object_as_one_shape_and_takes_the_outline_away()
    {
        using TestGame game = Start("""
            - name: Key
              position: [0, 0, -1]
              Highlight: { profile: { outline: "#ff0000", width: 9, glow: "#0000ffff" } }
              children:
                - name: Half
                  position: [-0.25, 0, 0]
                  repeat: { count: 2, step: [0.5, 0, 0] }
                  MeshRenderer: { mesh: { Box: [0.5, 1, 1] } }
            - { name: Show, ActionList: { actions: [ActionHighlightSetHighlighted: { affectedGO: Key, highlighted: true }] } }
            - { name: Hide, ActionList: { actions: [ActionHighlightSetHighlighted: { affectedGO: Key }] } }
            """);
        Screenshot lit = After("Show");
        Assert.All([At(lit, 0.525f, 0), At(lit, -0.525f, 0), At(lit, 0, 0.525f)], edge => Assert.True(IsRed(edge)));
        // The first point is beside the seam at x = 0, where separate outlines for the halves
        // would show red. The second is 20 pixels outside the shape.
        Assert.All([At(lit, 0.025f, 0), At(lit, 0.7f, 0)], other => Assert.False(IsRed(other)));
        Assert.True(At(lit, 0, 0).B > At(lit, 0, 0).G + 0.2f, "The object itself glows.");
        Assert.False(IsRed(At(After("Hide"), 0.525f, 0)));

        Screenshot After(string list)
        {
            game.Get<ActionList>(list).Interact();
            game.Run(0.3f);
            return window.Capture();
        }
    }

    [Fact]
    public void A_rising_cut_off_eats_a_surface_from_its_faintest_parts()
    {
        using TestGame game = Start("""
            - name: Disc
              position: [0, 0, -1]
              MeshRenderer: { mesh: { Quad: 2 }, materials: { texture: softDisc, color: "#ff0000", blend: cutout, cutoff: 0 } }
            """);
        Material material = game.Get<Renderer>("Disc").SharedMaterial!;
        // Linear easing makes the cut-off equal to the seconds played, so the pictures are taken
        // at 0, 0.52 and, after 1.04 s, 1. The texture is fainter at 0.7 m than in the middle, so
        // the rim goes first.
        material.TweenFloat(MaterialProperty.Cutoff, 1, 1).WithEase(Ease.Linear);
        foreach ((bool middle, bool rim) in new[] { (true, true), (true, false), (false, false) })
        {
            Screenshot picture = window.Capture();
            Assert.Equal((middle, rim), (IsRed(At(picture, 0, 0)), IsRed(At(picture, 0.7f, 0))));
            game.Run(0.52f);
        }
    }

    [Fact]
    public void An_override_recolours_one_user_of_a_material_while_it_is_enabled()
    {
        using TestGame game = Start("""
            - name: Cup
              position: [-1, 0, -1]
              repeat: { count: 2, step: [2, 0, 0] }
              MeshRenderer: { mesh: { Quad: 1 }, materials: porcelain }
            - name: Glaze
              MaterialPropertyOverride:
                m_Renderers: Cup1
                materialOverrides:
                  active: true
                  material: porcelain
                  propertyOverrides: { propertyName: _Color, colValue: "#ff0000" }
            """);
        Screenshot picture = window.Capture();
        Assert.Equal((true, false), (IsRed(At(picture, -1, 0)), IsRed(At(picture, 1, 0))));
        game.Get<MaterialPropertyOverride>("Glaze").Enabled = false;
        Assert.False(IsRed(At(window.Capture(), -1, 0)));
    }

    // A duller ball looks at the probe's smaller levels.
    [Theory]
    [InlineData("1")]
    [InlineData("0.7")]
    public void A_polished_ball_mirrors_what_its_probe_sees_while_it_is_in_the_box(string smoothness)
    {
        using TestGame game = Start($$"""
            - name: Ball
              position: [0, 0, -2]
              MeshRenderer: { mesh: { Sphere: 0.5 }, materials: { metallic: 1, smoothness: {{smoothness}} } }
            - name: Lamp
              position: [3, 3, -2]
              MeshRenderer: { mesh: { Sphere: 1.5 }, materials: { color: "#ff0000", unlit: true } }
            - { name: Probe, position: [0, 0, -2], ReflectionProbe: {} }
            """);
        Screenshot picture = window.Capture();
        // At (0.25, 0.25) the ball's normal is (0.5, 0.5, -0.71), which turns the view along z
        // into (0.71, 0.71, 0), straight at the lamp. The other two points mirror corners without
        // a lamp.
        AssertOnlyFirstIsRed(picture, (0.25f, 0.25f), (-0.25f, 0.25f), (0.25f, -0.25f));

        ReflectionProbe probe = game.Get<ReflectionProbe>("Probe");
        probe.Intensity = 0;
        Assert.False(IsRed(At(window.Capture(), 0.25f, 0.25f)));
        (probe.Intensity, probe.BoxCenter) = (1, new Vector3(6, 0, 0));
        // The intensity is back at 1, so only the moved box, which no longer holds the ball, can
        // remove the red.
        Assert.False(IsRed(At(window.Capture(), 0.25f, 0.25f)));
    }

    /// <summary>
    /// The fog case's light reaches only 0.1 m, far short of the wall a metre behind it, so the red
    /// must come from the air and not from a lit wall.
    /// </summary>
    [Theory]
    [InlineData("""LightBeam: { color: "#ff0000", radius: 0.4, length: 5 }""")]
    [InlineData("""FogLight: { radius: 0.6 }, Light: { color: "#ff0000", intensity: 3, range: 0.1 }""")]
    [InlineData("""ParticleEmitter: { speed: 0, size: 0.8, startsFull: true, materials: { color: "#ff0000", unlit: true } }""")]
    public void Light_in_the_air_and_particles_appear_where_they_are(string effect)
    {
        using TestGame game = Start($"- {{ name: Effect, position: [1, 0, -1], rotation: [-90, 0, 0], {effect} }}");
        Screenshot picture = window.Capture();
        AssertOnlyFirstIsRed(picture, (1, 0.2f), (1.7f, 0.2f), (1, -0.7f));
    }

    [Fact]
    public void The_halls_effects_allocate_nothing_from_frame_to_frame()
    {
        using TestGame game = Start("""
            - template: hall/effects
            - template: figures/body
              position: [0, 0, 1]
              SkinnedMeshRenderer: { mesh: ApprenticeFigure }
              Highlight: { highlighted: true }
            """, everyFrame: true);
        // Two seconds of play come first, so that what the effects allocate while starting is not
        // counted. The counter covers this thread only.
        game.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Keeps the red points in their order and expects just the first one given, so a failure lists
    /// the points that were red.
    /// </summary>
    private static void AssertOnlyFirstIsRed(Screenshot picture, params (float X, float Y)[] points) =>
        Assert.Equal(points[..1], points.Where(point => IsRed(At(picture, point.X, point.Y))));

    private static bool IsRed(Color color) => color.R > color.G + 0.25f;

    /// <summary>
    /// The stage's middle is pixel (200, 200) and y grows upwards, so (1, 1) is pixel (300, 300).
    /// Coordinates must stay below 2, which would give 400, one past the last pixel.
    /// </summary>
    private static Color At(Screenshot picture, float x, float y) => picture[(int)(200 + x * 100), (int)(200 + y * 100)];

    // The caster stands half way to the wall, so its shadow is twice its size: round (1, 1), with a radius of about 0.4.
    private TestGame StartShadow(string settings, string caster = "{ Sphere: 0.2 }")
    {
        // The settings end the light's mapping. An empty string leaves only a trailing comma
        // there, which the format allows.
        TestGame game = Start($$"""
            - name: Lamp
              position: [0, 0, -4]
              SoftShadowedLight:
                { shadowReceivingLayers: Default, farClipPlane: 12, textureSize: 64, parentToLight: true, neverOptimize: true,
                  {{settings}} }
            - { name: Caster, position: [0.5, 0.5, -2], MeshRenderer: { mesh: {{caster}} }, SoftShadowCaster: {} }
            """);
        game.Run(0.3f);
        return game;
    }

    /// <summary>
    /// Both texts become one list, so the objects must begin at the left margin like the stage's
    /// own entries. The caller disposes the game, but the window belongs to the test class.
    /// </summary>
    private TestGame Start(string objects, bool everyFrame = false) =>
        TestGame.With(Stage + objects, new TestOptions { Content = TestContent.OfGame() }.In(window, everyFrame));
}
