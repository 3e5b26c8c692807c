/*
 * Draws small scenes into a real window and compares single pixels of the captured picture with
 * colours worked out by hand. Start puts a test's objects after the common Stage, a camera with a
 * view 4 m high and an atmosphere without ambient light, so that what is seen comes from the
 * objects alone. At turns a point on the plane z = 0 into a pixel by way of the main camera, and
 * AssertColor allows for rounding. Meshes such as Card, and the texture Quarters, are found by
 * name.
 */
namespace Grimwick.Desktop.Tests;

public sealed class DrawingTests : IDisposable
{
    // It sees from -2 to 2 both ways, at 50 pixels a metre.
    private const string Stage = """
        - { name: Eye, tag: MainCamera, position: [0, 0, -5], Camera: { orthographic: true, orthographicSize: 2 } }
        - { name: Air, Atmosphere: { ambient: "#000000" } }

        """;

    /// <summary>
    /// Unlit, so the pixel has exactly this colour whatever lamps the scene holds.
    /// </summary>
    private const string RedCard = """MeshRenderer: { mesh: Card, materials: { unlit: true, color: "#ff0000" } }""";
    private const string GreenCard = """MeshRenderer: { mesh: Card, materials: { unlit: true, color: "#00ff00" } }""";
    /// <summary>
    /// Takes light, and with no smoothness shows hardly any sheen that would add to the brightness
    /// being measured.
    /// </summary>
    private const string WhiteCard = "MeshRenderer: { mesh: Card, materials: { smoothness: 0 } }";

    private readonly GameWindow window = TestWindow.Open(200, 200);

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_wall_is_brightest_where_the_lamp_is_and_the_picture_is_not_mirrored()
    {
        using TestGame game = Start($$"""
            - { name: Wall, scale: 8, {{WhiteCard}} }
            - { name: Lamp, position: [1, 1, -0.5], Light: { range: 2.5, intensity: 2 } }
            - { name: Card, position: [-1, 1, -1], scale: 0.3, {{RedCard}} }
            """);
        // Perspective is used here so that the place of the card, 1 m nearer than the wall, tests
        // the projection as well.
        Camera.Main!.Orthographic = false;
        Screenshot picture = window.Capture();

        // The lamp hangs 0.5 m in front of this point. The one below it is 2.06 m from the lamp,
        // near the end of the range of 2.5, and the third is 2.87 m away, beyond it and so dark.
        Assert.InRange(At(picture, 1, 1).G, 0.8f, 1);
        Assert.InRange(At(picture, 1, -1).G, 0, 0.25f);
        Assert.InRange(At(picture, -1, -1).G, 0, 0.02f);

        // 1 m off the axis at 4 m, in a view of 60 degrees: 100 / (4 tan 30) = 43 pixels from the middle.
        AssertColor(0xff0000, picture[57, 143]);
        // The projection on the processor must agree with the one that drew the picture, or clicks
        // would miss what is seen.
        Assert.Equal(57, Camera.Main.WorldToScreen(game["Card"].Transform.Position).X, 0.5f);
    }

    /// <summary>
    /// Ten suns of 0.01 must add up to 0.1 however the renderer shares them out. The second case
    /// turns the card's back to the camera.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("rotation: [0, 180, 0], ", ", twoSided: true")]
    public void Lights_add_up_in_linear_light(string pose, string sides)
    {
        // Six of the ten are worked out at the card's corners; a card seen from behind has all of them at its pixels.
        using TestGame game = Start($$"""
            - { name: Wall, scale: 4, {{pose}}MeshRenderer: { mesh: Card, materials: { smoothness: 0{{sides}} } } }
            - { name: Sun, repeat: { count: 10 }, Light: { kind: Directional, intensity: 0.01 } }
            """);

        // A tenth of white is level 89 in sRGB, not 26; the sheen and the bounce add a little.
        Assert.InRange(At(window.Capture(), 0, 0).G * 255, 89, 95);
    }

    [Fact]
    public void A_spot_behind_four_brighter_lamps_keeps_its_cone()
    {
        // The lamps are stronger on the wall than the spot, which comes fifth. The card's only corners are outside the cone, so
        // a spot worked out there would leave the middle dark; the lamps' short range keeps them off both points.
        using TestGame game = Start($$"""
            - { name: Wall, scale: 4, {{WhiteCard}} }
            - { name: Spot, position: [0, 0, -3], Light: { kind: Spot, intensity: 1.5 } }
            - { name: Lamp, position: [1.9, 1.9, -0.3], Light: { range: 1, intensity: 3 } }
            - { name: Lamp, position: [-1.9, 1.9, -0.3], Light: { range: 1, intensity: 3 } }
            - { name: Lamp, position: [1.9, -1.9, -0.3], Light: { range: 1, intensity: 3 } }
            - { name: Lamp, position: [-1.9, -1.9, -0.3], Light: { range: 1, intensity: 3 } }
            """);
        Screenshot picture = window.Capture();

        Assert.InRange(At(picture, 0, 0).G, 0.5f, 1);
        // This point is 22 degrees off the spot's axis, outside the cone, and about 2 m from the
        // nearest lamps, whose range is 1.
        Assert.InRange(At(picture, 1.2f, 0).G, 0, 0.02f);
    }

    /// <summary>
    /// The first case is the lit one to compare with; the others change one thing that must leave
    /// the middle dark. A shift of 1.5 m at a distance of 3 puts it 27 degrees off the axis, a
    /// range of 2.9 ends 0.1 m short of the wall, and the mask names a layer that the wall is not
    /// in.
    /// </summary>
    [Theory]
    [InlineData("Light: { kind: Spot }, position: [0, 0, -3]", true)]
    [InlineData("Light: { kind: Spot }, position: [1.5, 0, -3]", false)]
    [InlineData("Light: { range: 2.9 }, position: [0, 0, -3]", false)]
    [InlineData("Light: { cullingMask: [Puzzle] }, position: [0, 0, -3]", false)]
    [InlineData("Light: { enabled: false }, position: [0, 0, -3]", false)]
    public void A_light_keeps_to_its_cone_range_and_layers(string light, bool lit)
    {
        using TestGame game = Start($"- {{ name: Wall, scale: 4, {WhiteCard} }}\n- {{ name: Lamp, {light} }}");
        Assert.InRange(At(window.Capture(), 0, 0).G, lit ? 0.5f : 0, lit ? 1 : 0.02f);
    }

    /// <summary>
    /// With e^-1 = 0.368 of the card left, green is 0.368 x 255 = 94, or 5e, and the fog gets 0.632
    /// x 255 = 161, or a1. The mix is thus made in the stored values, not in linear light.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0x00ff00)]
    [InlineData(0.2f, null, 0x005ea1)]
    [InlineData(0.2f, 0f, 0x00ff00)]
    [InlineData(0f, 0.2f, 0xa15e00)]
    public void Fog_pales_what_is_far_in_the_colour_of_the_camera_or_else_the_air(float air, float? camera, int expected)
    {
        using TestGame game = Start($"- {{ name: Card, scale: 4, {GreenCard} }}");
        (Atmosphere.Current!.FogColor, Atmosphere.Current.FogDensity) = (Color.FromRgb(0x0000ff), air);
        // Null leaves the camera without fog of its own, so the air's applies. A density of 0 is a
        // fog of its own, one that turns the air's off, as the third case shows.
        if (camera is { } density)
            Camera.Main!.Fog = new Fog(Color.FromRgb(0xff0000), density);

        // The card is 5 m away, so a density of 0.2 leaves e^-1 of it.
        AssertColor(expected, At(window.Capture(), 0, 0));
    }

    /// <summary>
    /// Quarters is red, green and blue, with a clear lower right. In the second case the sprite is
    /// turned edge-on and would not be seen unless it faced the camera.
    /// </summary>
    [Theory]
    [InlineData("SpriteRenderer: { sprite: { texture: Quarters } }")]
    [InlineData("SpriteRenderer: { sprite: { texture: Quarters }, facesCamera: true }, rotation: [0, 90, 0]")]
    [InlineData("MeshRenderer: { mesh: Card, materials: { texture: Quarters, unlit: true, blend: Cutout } }")]
    public void Textures_are_upright_and_their_clear_parts_show_what_is_behind(string drawn)
    {
        using TestGame game = Start($"- {{ name: Picture, scale: 4, {drawn} }}");
        // White is in none of the quarters, so seeing it lower right means that the clear part was
        // left out.
        Camera.Main!.Background = Color.White;
        Screenshot picture = window.Capture();

        AssertColor(0xff0000, At(picture, -1, 1));
        AssertColor(0x00ff00, At(picture, 1, 1));
        AssertColor(0x0000ff, At(picture, -1, -1));
        AssertColor(0xffffff, At(picture, 1, -1));
    }

    /// <summary>
    /// The camera looks along +Z, so z = -1 is in front of the red card and z = 1 behind. The alpha
    /// of 80 is 0.502, which leaves 0.498 or 7f of the red. An opaque card ignores alpha, a cutoff
    /// of 0.6 drops the card whole, and queue 1000 draws it too early, so red covers it. A negative
    /// scale mirrors the card without showing its back; a half turn does show it, and is seen only
    /// when two-sided.
    /// </summary>
    [Theory]
    [InlineData("position: [0, 0, 1]", "", 0xff0000)]
    [InlineData("position: [0, 0, -1]", "", 0x0000ff)]
    [InlineData("position: [0, 0, -1], scale: [-1, 1, 1]", "", 0x0000ff)]
    [InlineData("position: [0, 0, -1], rotation: [0, 180, 0]", "", 0xff0000)]
    [InlineData("position: [0, 0, -1], rotation: [0, 180, 0]", "twoSided: true", 0x0000ff)]
    [InlineData("position: [0, 0, -1]", "blend: Transparent", 0x7f0080)]
    [InlineData("position: [0, 0, -1]", "blend: Transparent, queue: 1000", 0xff0000)]
    [InlineData("position: [0, 0, -1]", "blend: Additive", 0xff0080)]
    [InlineData("position: [0, 0, -1]", "blend: Multiply", 0x7f0000)]
    [InlineData("position: [0, 0, -1]", "blend: Cutout, cutoff: 0.6", 0xff0000)]
    [InlineData("position: [0, 0, 1]", "blend: Transparent, showsThrough: true", 0x7f0080)]
    public void A_half_clear_blue_card_meets_a_red_one(string pose, string fields, int expected)
    {
        using TestGame game = Start($$"""
            - { name: Blue, {{pose}}, MeshRenderer: { mesh: Card, materials: { unlit: true, color: "#0000ff80", {{fields}} } } }
            - { name: Red, {{RedCard}} }
            """);
        AssertColor(expected, At(window.Capture(), 0.2f, 0));
    }

    [Fact]
    public void Overrides_and_own_materials_change_one_renderer_or_slot_only()
    {
        using TestGame game = Start($"- {{ name: Card, position: [-1.2, 0, 0], {RedCard} }}");
        // The copies start out sharing the first card's material, which must stay red whatever is
        // done to them.
        MeshRenderer[] copies = [.. Enumerable.Range(0, 2).Select(_ => game["Card"].Copy().Get<MeshRenderer>()!)];
        (copies[0].Transform.Position, copies[1].Transform.Position) = (Vector3.Zero, new Vector3(1.2f, 0, 0));
        PropertyBlock block = new();
        block.SetColor(MaterialProperty.Color, Color.Blue);
        // The block is used again with another colour right away. Slot 1 has to stay blue, so the
        // call must take over the values and not the block.
        copies[0].SetOverrides(block, slot: 1);
        block.SetColor(MaterialProperty.Color, Color.Green);
        // Without a slot the overrides are for the whole renderer, but a slot that has its own
        // keeps them.
        copies[0].SetOverrides(block);
        copies[1].OwnMaterial().Color = Color.White;
        Screenshot picture = window.Capture();

        AssertColor(0xff0000, At(picture, -1.2f, 0.2f));
        // The two slots of the card are told apart by a point in the upper left and one in the
        // lower right.
        AssertColor(0x00ff00, At(picture, -0.2f, 0.2f));
        AssertColor(0x0000ff, At(picture, 0.2f, -0.2f));
        AssertColor(0xffffff, At(picture, 1.2f, 0.2f));
    }

    [Fact]
    public void A_deeper_camera_draws_its_layers_over_the_first_one_and_its_effect()
    {
        using TestGame game = Start($$"""
            - name: Late
              position: [0, 0, -5]
              Camera: { depth: 1, clear: Depth, cullingMask: [Puzzle], orthographic: true, orthographicSize: 2 }
            - { name: Near, position: [0.5, 0, 0], scale: 2, {{RedCard}} }
            - { name: Far, layer: Puzzle, position: [0, 0, 3], {{RedCard}} }
            """);
        // The effect swaps red and green and sets blue to 1, so the red card turns to cyan 00ffff
        // and the black background to blue.
        string source = "uniform float _Blue; vec4 shade(vec2 uv) { return vec4(texture(_MainTex, uv).gr, _Blue, 1); }";
        Material effect = new() { Shader = new Shader { Source = source } };
        effect.Properties.SetFloat("_Blue", 1);
        game["Eye"].Add<FixedEffect>().Material = effect;
        Screenshot picture = window.Capture();

        // Far lies behind Near, but the second camera has cleared the depth and kept the colours,
        // so it draws on top. It also comes after the effect, which is why its red is unchanged.
        AssertColor(0xff0000, At(picture, 0, 0));
        AssertColor(0x00ffff, At(picture, 1, 0));
        AssertColor(0x0000ff, At(picture, -1, 0));

        // A shader that does not compile is reported with the name of the camera's object, and the
        // picture is then shown without the effect, so Near is plain red again.
        effect.Shader = new Shader { Source = "nonsense" };
        window.Capture();
        game.ExpectError("Eye", "does not compile");
        AssertColor(0xff0000, At(window.Capture(), 1, 0));
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bones()
    {
        using TestGame game = Start("""
            - name: Skin
              SkinnedMeshRenderer: { mesh: Card, bones: [Hip, Head], materials: { unlit: true } }
              children: [{ name: Hip }, { name: Head, position: [0, 0.5, 0] }]
            """);
        // At rest the card reaches up to 0.5 only, so this point is dark before the bone moves.
        AssertColor(0x000000, At(window.Capture(), 0, 1.2f));
        // Raising the head by 1 m takes the top edge to 1.5, past the point at 1.2, while the hip
        // holds the lower edge at -0.5.
        game["Head"].Transform.Position = new Vector3(0, 1.5f, 0);
        Screenshot picture = window.Capture();

        AssertColor(0xffffff, At(picture, 0, 1.2f));
        AssertColor(0x000000, At(picture, 0, -0.7f));
    }

    /// <summary>
    /// The view is 4 m high: at scale 1 the card fills a quarter of it and the green coarser form
    /// is drawn, at scale 4 it fills the view and the red one is.
    /// </summary>
    [Theory]
    [InlineData(1, 0x00ff00)]
    [InlineData(4, 0xff0000)]
    public void A_mesh_is_drawn_in_its_coarser_form_until_it_stands_as_high_as_the_view(float scale, int expected)
    {
        using TestGame game = Start($"- {{ name: Card, scale: {scale}, MeshRenderer: {{ mesh: Card, materials: {{ unlit: true }} }} }}");
        MeshRenderer renderer = game.Get<MeshRenderer>("Card");
        Mesh card = renderer.Mesh!;
        // Both forms have the same shape and differ only in vertex colour, so the pixel tells
        // which one was drawn.
        renderer.Mesh = new Mesh(card.Positions, card.Normals, card.Uvs, card.SubMeshes)
        {
            Colors = Tints(0xff0000),
            Coarser = new Mesh(card.Positions, card.Normals, card.Uvs, card.SubMeshes) { Colors = Tints(0x00ff00) },
        };

        AssertColor(expected, At(window.Capture(), 0, 0));

        Color[] Tints(int color) => [.. card.Positions.Select(_ => Color.FromRgb(color))];
    }

    [Fact]
    public void World_text_reads_from_left_to_right_and_follows_its_wording()
    {
        using TestGame game = Start("- { name: Sign, WorldText: { text: 'MM . . . .', size: 0.8 } }");
        // The two wide letters hold most of the ink, so the side they are on shows the direction
        // of reading; mirrored text would turn the sign round.
        Assert.True(InkLeftMinusRight() > 100);
        game.Get<WorldText>("Sign").Text = ". . . . MM";
        Assert.True(InkLeftMinusRight() < -100);
        // A new wording must not leave a second texture behind.
        Assert.Equal(1, window.Gpu.Textures.Count);

        float InkLeftMinusRight()
        {
            Screenshot picture = window.Capture();
            // Walks the pixels by one index, column i % 200 and row i / 200, and counts the left
            // half as plus and the right half as minus. Dark background adds nothing.
            return Enumerable.Range(0, 200 * 200).Sum(i => picture[i % 200, i / 200].G * (i % 200 < 100 ? 1 : -1));
        }
    }

    /// <summary>
    /// The mark is 3 m behind a wall that fills the view, so green can show only if the marker
    /// ignores depth. Outside the editor the wall is all there is.
    /// </summary>
    [Theory]
    [InlineData(true, 0x00ff00)]
    [InlineData(false, 0xff0000)]
    public void Markers_show_over_everything_in_the_editor_only(bool isEditor, int expected)
    {
        using TestGame game = Start(
            $"- {{ name: Wall, scale: 4, {RedCard} }}\n- {{ name: Mark, position: [0, 0, 3], Marked: }}", isEditor);
        Screenshot picture = window.Capture();

        AssertColor(expected, At(picture, 1, 0));
        AssertColor(expected, At(picture, -1, 0));
        // The marker covers only a part of the view, and the wall shows beside it.
        AssertColor(0xff0000, At(picture, 0, 1));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_and_a_scene_that_is_left_frees_its_assets()
    {
        using TestGame game = Start($$"""
            - { name: Wall, repeat: { count: 20 }, {{WhiteCard}} }
            - { name: Lamp, repeat: { count: 3 }, Light: }
            - { name: Sign, WorldText: { text: Hall }, SpriteRenderer: { sprite: { texture: Quarters } } }
            """);
        // The first frames upload meshes and textures and grow buffers; the counting starts after
        // them.
        game.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Counts go by asset and not by object: twenty walls with the same mesh do not add twenty
        // to it.
        Assert.Equal((2, 2), (window.Gpu.Meshes.Count, window.Gpu.Textures.Count));

        // A scene with nothing but the camera and the air, so that no mesh or texture of the old
        // one is still wanted.
        game.Options.Content["scenes/bare.yaml"] = $"objects:\n{Stage}";
        Scenes.Load("bare");
        // Load does not finish at once; the frames let the scene change and the old assets go.
        game.Step(2);
        Assert.Equal((0, 0), (window.Gpu.Meshes.Count, window.Gpu.Textures.Count));
    }

    /// <summary>
    /// Reads the pixel over a point of the plane z = 0: with the common camera (1, 1) is pixel
    /// (150, 150), counted from the bottom left. The camera must still be as it was at the capture,
    /// and the point must lie within the picture.
    /// </summary>
    private static Color At(Screenshot picture, float x, float y)
    {
        Vector3 point = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
        return picture[(int)point.X, (int)point.Y];
    }

    /// <summary>
    /// The difference over the channels together must stay under 0.02, about 5 of 255 steps in a
    /// single channel, which covers rounding but not a wrong blend.
    /// </summary>
    private static void AssertColor(int expected, Color seen) =>
        Assert.True((Color.FromRgb(expected) - seen).ToVector().Length() < 0.02f, $"Expected #{expected:x6}, saw {seen}.");

    /// <summary>
    /// Stage ends with a line break, so the objects carry on its list and must begin in the first
    /// column. The caller disposes the game; the window outlives it, as xUnit calls Dispose after
    /// the test.
    /// </summary>
    private TestGame Start(string objects, bool isEditor = false) =>
        TestGame.With(Stage + objects, new TestOptions { IsEditor = isEditor }.In(window, everyFrame: true));
}
