/*
 * Checks the soft shadows that ShadowManager sets up by pairing each SoftShadowedLight with a
 * SoftShadowCaster through a projector made from a template. Start builds a scene with one lamp
 * and one caster and runs it until they are paired; only then does Shadow find a projector. Place
 * then moves the caster to a given angle, and the tests read the projector, its silhouette picture
 * and the linked lights. Darkness shows as a silhouette colour below 1.
 */
namespace Grimwick.Presentation.Tests;

public sealed class SoftShadowTests
{
    /// <summary>
    /// The blank last line matters: it ends the text with a line break, so that Start can append
    /// further list entries.
    /// </summary>
    private const string Manager = """
        - { name: Manager, ShadowManager: { shadowProjectorPrototype: "template:projector" } }

        """;

    [Theory]
    [InlineData("fieldOfViewInner: 40, fieldOfView: 80", 15, 0.8f)]
    [InlineData("fieldOfViewInner: 40, fieldOfView: 80", 35, 0.2f)]
    [InlineData("fieldOfViewInner: 40, fieldOfView: 80", 42, 0)]
    [InlineData("fieldOfViewInner: 80, fieldOfView: 80", 39, 0.8f)]
    [InlineData("fieldOfViewInner: 40, fieldOfView: 80, lookAtTarget: true", 42, 0.8f)]
    public void A_shadow_fades_with_the_casters_angle_and_opacity(string cone, float degrees, float darkness)
    {
        using TestGame game = Start($"fieldOfViewFadeOut: true, {cone}");
        Place(game, degrees);
        Assert.Equal(1 - darkness, Shadow.Get<Silhouette>()!.Color.R, 1e-3f);
        Assert.Equal(cone.Contains("lookAt") ? degrees : 0, Shadow.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Linked_lights_dim_from_their_first_intensity_and_the_near_plane_follows_the_caster()
    {
        using TestGame game = Start("""
            fieldOfViewFadeOut: true, fieldOfViewInner: 40, fieldOfView: 80, nearClipPlane: 2, farClipPlane: 10,
                linkedIntensityLights: [Plain, Distant], linkedIntensityDistanceFadingLights: [Distant],
                lerpNearClipPlaneWithDistance: true, nearClipFocusFactor: 0.5
            """);
        // Without an offset the caster's own position and its shadow centre are the same point,
        // both 4 m from the lamp.
        game.Get<SoftShadowCaster>("Caster").shadowCenterOffset = Vector3.Zero;
        Place(game, 30);

        // Half way through the fade, and at 4 m a quarter of the way from the near plane to the far one.
        Assert.Equal(1, game.Get<Light>("Plain").Intensity, 1e-3f);
        // The factors multiply the authored intensity: 2 * 0.5 * 0.75 = 0.75. Applied to the
        // previous frame's value instead, they would dim the light further with each step.
        Assert.Equal(0.75f, game.Get<Light>("Distant").Intensity, 1e-3f);
        Assert.Equal(2.8f, Shadow.Get<Projector>()!.Near, 1e-3f);
    }

    [Fact]
    public void A_projector_rests_while_its_caster_is_out_of_the_cone_or_gone()
    {
        using TestGame game = Start("");
        // With the lamp's default settings the limit lies at 45 degrees. Going out first also
        // shows that a resting projector wakes up again.
        Assert.Equal([false, true], new[] { 45.1f, 44.9f }.Select(degrees => Place(game, degrees)));
        Shadow.neverOptimize = true;
        Assert.True(Place(game, 120));
        // The override still holds here, but without a caster the projector must rest all the
        // same.
        game["Caster"].DestroyNow();
        game.Step();
        Assert.False(Shadow.Owner.IsActive);
    }

    [Fact]
    public void A_light_material_adds_a_projector_and_makes_whole_layers_cast()
    {
        using TestGame game = Start("lightMaterial: {}, shadowCastingLayers: Puzzle, parentToLight: true, fieldOfView: 50");
        Projector light = game.Get<Projector>("Lamp/ShadowProjector/Light");
        // The Puzzle layer is number 15. The light projector ignores all the others, so it falls
        // only on objects of that layer.
        Assert.Equal((~LayerMask.Of(15), 50), (light.IgnoredLayers, light.FieldOfView));

        Silhouette picture = Shadow.Get<Silhouette>()!;
        // With casting layers set, the layer alone decides: even the caster's own renderer is left
        // out, while an unrelated object on layer 15 is drawn.
        Assert.False(picture.Includes(game["Caster"].Add<MeshRenderer>()));
        Assert.True(picture.Includes(new SceneObject("Other") { Layer = 15 }.Add<MeshRenderer>()));

        Shadow.ProjectionEnabled = false;
        Assert.False(light.Enabled || picture.IsVisible);
    }

    [Fact]
    public void Lights_and_casters_wait_for_a_manager_and_a_caster_is_paired_once()
    {
        using TestGame game = Start("", Manager.Replace("Manager, ", "Manager, active: false, "));
        // Inactive objects are searched too, so that a projector that was made but is at rest
        // would be noticed.
        Assert.Null(Find.First<SoftShadowProjector>(includeInactive: true));
        game["Manager"].SetActive(true);
        game.Run(0.3f);
        // Activating the manager has already paired the caster; registering it again must not add
        // a second projector.
        game.Get<SoftShadowCaster>("Caster").Register();
        Assert.Single(ShadowManager.Instance.shadowProjectors);
    }

    [Fact]
    public void The_next_scene_pairs_its_own_lights_and_casters_and_is_warned_of_the_old_ones()
    {
        using TestGame game = Start("");
        Scenes.Load("test");
        game.Run(0.3f);
        // The reloaded scene has the same names, so being live is what tells the new projector
        // from one left over.
        Assert.True(Assert.Single(ShadowManager.Instance.shadowProjectors).IsLive);
        Assert.Equal("Lamp can't be added to Caster", Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning).Message);
    }

    private static SoftShadowProjector Shadow => ShadowManager.Instance.shadowProjectors[0];

    /// <summary>Puts the shadow centre 4 m from the lamp, and tells whether the projector is then on.</summary>
    private static bool Place(TestGame game, float degrees)
    {
        SoftShadowCaster caster = game.Get<SoftShadowCaster>("Caster");
        // The caster lies on its side, so its local offset (0, 1, 0) points to (-1, 0, 0) in the
        // world. Subtracting the turned offset puts the shadow centre, not the caster's origin, on
        // the 4 m circle; at 0 degrees the caster stands at (1, 0, 4).
        caster.Transform.Position = Rotations.Euler(0, degrees, 0).Rotate(new Vector3(0, 0, 4))
            - caster.Transform.DirectionToWorld(caster.shadowCenterOffset);
        game.Step(2);
        return Shadow.Owner.IsActive;
    }

    private static TestGame Start(string light, string manager = Manager)
    {
        TestOptions options = new();
        // The game's real template is used, so these tests also depend on how that file is set up.
        options.Content["templates/projector.yaml"] =
            File.ReadAllText(Path.Combine(TestContent.GameFolder, "templates/effects/shadow-projector.yaml"));
        var game = TestGame.With(manager + $$"""
            - { name: Lamp, SoftShadowedLight: { {{light}} } }
            - name: Caster
              position: [0, 0, 4]
              rotation: [0, 0, 90]
              SoftShadowCaster: { opacity: 0.8, shadowCenterOffset: [0, 1, 0] }
            - { name: Plain, Light: { intensity: 2 } }
            - { name: Distant, Light: { intensity: 2 } }
            """, options);
        // Pairing takes a moment after the start; before it is done the manager's list has no
        // projector to read.
        game.Run(0.3f);
        return game;
    }
}
