/*
 * Checks components that change how renderers, lights and probes look: property overrides, tiled
 * pictures, flares, flashes, queues and probe boxes. Each test writes its own scene as YAML,
 * starts it with TestGame.With, and reads the result from the engine objects that the component
 * drives, not only from the component itself. Timed effects are sampled between their turning
 * points, so that a frame more or less does not matter. Expected errors are claimed with
 * ExpectError.
 */
namespace Grimwick.Presentation.Tests;

public sealed class MaterialEffectTests
{
    [Fact]
    public void Overrides_go_on_the_whole_renderer_or_on_single_slots_and_own_values_win()
    {
        TestOptions options = new();
        options.Content["assets/test.yaml"] = """
            gold: { Material: {} }
            wood: { Material: {} }
            worn:
              MaterialPropertyOverrideAsset:
                propertyOverrides:
                  [{ propertyName: A, type: Float, floatValue: 1 }, { propertyName: B, type: Range, floatValue: 2 }]
            """;
        using var game = TestGame.With("""
            - { name: Same, MeshRenderer: { materials: [gold, gold, gold] } }
            - { name: Mixed, MeshRenderer: { materials: [wood, gold] } }
            - name: Override
              MaterialPropertyOverride:
                m_Renderers: [Same, null, Mixed]
                materialOverrides:
                  active: true
                  material: gold
                  propertyOverrideAsset: worn
                  propertyOverrides: [{ propertyName: B, type: Float, floatValue: 3 }, { propertyName: C, type: TexEnv }]
            """, options);
        (Renderer same, Renderer mixed) = (game.Get<Renderer>("Same"), game.Get<Renderer>("Mixed"));
        // Every slot of Same holds gold, so one block covers the whole renderer. A is 1 from the
        // asset, B is 3 because the component's own value beats the asset's 2, and C is left out
        // as a TexEnv entry without a texture.
        PropertyBlock whole = same.Overrides()!;
        Assert.Equal((1, 3, false), (whole.GetFloat("A"), whole.GetFloat("B"), whole.Has("C")));
        // Same has no block on its slot 0, as the whole renderer is covered. Mixed has gold only
        // in slot 1, so only that slot gets a block and the wood stays as it is.
        Assert.Equal(
            [false, false, false, true], Set(same.Overrides(0), mixed.Overrides(), mixed.Overrides(0), mixed.Overrides(1)));

        MaterialPropertyOverride component = game.Get<MaterialPropertyOverride>("Override");
        // Applying an inactive override must take away the blocks set earlier, on the whole
        // renderer as well as on the single slot.
        component.materialOverrides[0].active = false;
        component.Apply();
        Assert.Equal([false, false], Set(same.Overrides(), mixed.Overrides(1)));

        static IEnumerable<bool> Set(params PropertyBlock?[] blocks) => blocks.Select(block => block is not null);
    }

    [Fact]
    public void Gathering_takes_a_hundred_renderers_at_most_and_a_reset_finds_the_levels_of_detail()
    {
        using var game = TestGame.With("""
            - name: Shelf
              MaterialPropertyOverride: {}
              DetailGroup: { levels: [{ renderers: Book2 }, { renderers: Book1 }] }
              children: [{ name: Book, repeat: { count: 100 }, MeshRenderer: {} }]
            """);
        MaterialPropertyOverride component = game.Get<MaterialPropertyOverride>("Shelf");
        component.Reset();
        // The order is that of the detail levels, Book2 first, and not that of the children.
        Assert.Equal(["Book2", "Book1"], component.m_Renderers.Select(renderer => renderer!.Name));
        component.Populate();
        Assert.Equal(100, component.m_Renderers.Count);

        // The shelf's own renderer counts too and makes 101. Going over the limit empties the list
        // instead of cutting it off at 100.
        game["Shelf"].Add<MeshRenderer>();
        component.Populate();
        game.ExpectError("Too many renderers.");
        Assert.Empty(component.m_Renderers);
    }

    [Fact]
    public void Tiles_get_their_pieces_of_the_picture_and_too_few_are_reported()
    {
        using var game = TestGame.With("""
            - name: Grid
              TextureToTiles: { columns: 4, rows: 2, mirrorGrid: [-1, 1], tiles: [T1, T2, T3, T4, T5, T6] }
              children: [{ name: T, repeat: { count: 6 }, MeshRenderer: { materials: {} } }]
            """);
        // Four columns by two rows need 8 tiles and the scene lists 6. The shortage is reported,
        // but the six are still set up.
        game.ExpectError("Grid", "8 tiles");
        List<Material> tiles = game["Grid"].GetAllInChildren<Renderer>().ConvertAll(tile => tile.SharedMaterial!);
        // A column is 0.25 wide and a row 0.5 high. The mirrored X steps backwards and wraps: the
        // second tile is at -0.25, which becomes 0.75. The fifth tile starts the second row at (0,
        // 0.5).
        Assert.Equal(
            [new(0, 0), new(0.75f, 0), new(0.5f, 0), new(0.25f, 0), new(0, 0.5f), new(0.75f, 0.5f)],
            tiles.Select(tile => tile.Offset));
        Assert.All(tiles, tile => Assert.Equal((new Vector2(0.25f, 0.5f), tile.Offset), (tile.Tiling, tile.DetailOffset)));
    }

    [Fact]
    public void A_flare_swells_holds_and_sinks_and_a_pulse_cut_short_is_undone()
    {
        using var game = TestGame.With("""
            - name: Flare
              Light: {}
              SpriteRenderer: {}
              FlareLight:
                lightPower: 0
                baseFlareColor: "#ffffff"
                affectedLight: .
                affectedSpriteRenderer: .
                baseLightRange: 4
                baseFlareScale: 3
              FlareLight_PulseOnEnable:
                { intensityOn: 1, intensityOff: 0.5, durationToOn: 1, easeToOn: Linear, durationStayOn: 1, durationToOff: 1 }
            """);
        // Half way through the linear rise from 0 to 1 the power is 0.5, which gives a scale of 3
        // * 0.5 = 1.5 and an alpha of 0.5.
        game.Run(0.5f);
        Assert.Equal(1.5f, game["Flare"].Transform.LocalScale.Y, 0.01f);
        Assert.Equal(0.5f, game.Get<SpriteRenderer>("Flare").Color.A, 0.01f);
        game["Flare"].SetActive(false);
        // Disabling in mid-pulse must put back the power from before the pulse, or the next pulse
        // would start from a half-lit flare.
        Assert.Equal(0, game.Get<FlareLight>("Flare").lightPower);

        game["Flare"].SetActive(true);
        // The pulse starts afresh: 1.9 s falls in the hold, between 1 s and 2 s, with the full
        // range of 4. At 3.1 s the sinking is over, and the range is 4 * 0.5 = 2.
        game.Run(1.9f);
        Assert.Equal(4, game.Get<Light>("Flare").Range, 0.01f);
        game.Run(1.2f);
        Assert.Equal(2, game.Get<Light>("Flare").Range, 0.01f);
    }

    [Fact]
    public void A_second_flash_lasts_its_full_time()
    {
        using var game = TestGame.With("""
            - { name: Storm, TriggerToFlash: { flashDuration: 1, elements: Bolt }, children: [{ name: Bolt, active: false }] }
            """);
        // The second flash starts at 0.8 s, so the first one's end at 1 s falls inside it and must
        // not switch the bolt off. The check at 1.6 s would catch that.
        for (int flash = 0; flash < 2; flash++)
        {
            game.Get<TriggerToFlash>("Storm").TriggerFlash();
            game.Run(0.8f);
            Assert.True(game["Bolt"].IsActive);
        }

        game.Run(0.3f);
        Assert.False(game["Bolt"].IsActive);
    }

    [Fact]
    public void A_renderer_is_queued_apart_from_its_material_and_a_probe_takes_its_box_in_play()
    {
        using var game = TestGame.With("""
            - { name: Glass, MeshRenderer: { materials: glass }, SetMaterialQueue: { order: 3100 } }
            - { name: Jar, MeshRenderer: { materials: glass } }
            - name: Probe
              ReflectionProbe: {}
              BoxCollider: { center: [0, 1, 0], size: [2, 2, 2] }
              RefProbeBoxProjRuntimeRescale:
                { reflectionProbe: ., innerCollider: ., runtimeBoxSize: [6, 3, 4], runtimeOffset: [0, 1.5, 0] }
            """, new TestOptions { Content = { ["assets/test.yaml"] = "glass: { Material: { queue: 2000 } }" } });
        game.Step();
        // Both objects name the same material. Glass must therefore get a copy of its own, or the
        // jar would be queued at 3100 as well.
        Assert.Equal(
            (3100, 2000), (game.Get<Renderer>("Glass").SharedMaterial!.Queue, game.Get<Renderer>("Jar").SharedMaterial!.Queue));

        (ReflectionProbe probe, BoxCollider box) = (game.Get<ReflectionProbe>("Probe"), game.Get<BoxCollider>("Probe"));
        Assert.Equal((new Vector3(6, 3, 4), new Vector3(0, 1.5f, 0)), (probe.BoxSize, probe.BoxCenter));
        // The swap goes both ways: the probe takes the collider's authored box, and the collider
        // takes the runtime box that the probe had until now.
        game.Get<RefProbeBoxProjRuntimeRescale>("Probe").SwapProbeAndColliderBounds();
        Assert.Equal((new Vector3(2), Vector3.UnitY), (probe.BoxSize, probe.BoxCenter));
        Assert.Equal((new Vector3(6, 3, 4), new Vector3(0, 1.5f, 0)), (box.Size, box.Center));
    }
}
