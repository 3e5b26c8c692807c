namespace Grimwick.Game.Tests;

/// <summary>Rugs, inlays and plates lie visibly on what they cover, instead of flickering through it in stripes.</summary>
public sealed class FlatSurfaceTests
{
    [Theory]
    [MemberData(nameof(ContentTests.SceneNames), MemberType = typeof(ContentTests))]
    public void No_two_flat_surfaces_of_a_scene_lie_in_one_plane(string scene)
    {
        using TestGame game = TestGame.Start(scene, new() { Content = TestContent.OfGame() });
        game.Step();

        List<string> clashes = CoplanarFaces.Clashes(Find.Live<Renderer>(), Eyes());
        Assert.True(clashes.Count == 0, string.Join('\n', clashes));
    }

    // A 2 by 2 floor, and a plate half a metre across on it, seen by a camera 3 m above unless said otherwise.
    [Theory]
    [InlineData("at the floor's height", "[0.5, 0, 0]", "[90, 0, 0]", "{ blend: opaque }", true)]
    [InlineData("wider than the floor", "[0.5, 0, 0]", "[90, 0, 0]", "{ blend: opaque }", true, "5")]
    [InlineData("mirrored", "[0.5, 0, 0]", "[90, 0, 0]", "{ blend: opaque }", true, "0.5", "[-1, 1, 1]")]
    [InlineData("a fifth of a millimetre over it", "[0.5, 0.0002, 0]", "[90, 0, 0]", "{ blend: opaque }", true)]
    [InlineData("blended", "[0.5, 0, 0]", "[90, 0, 0]", "{ blend: transparent }", true)]
    [InlineData("a millimetre over it", "[0.5, 0.001, 0]", "[90, 0, 0]", "{ blend: opaque }", false)]
    [InlineData("beside it, touching its edge", "[1.25, 0, 0]", "[90, 0, 0]", "{ blend: opaque }", false)]
    [InlineData("facing down", "[0.5, 0, 0]", "[-90, 0, 0]", "{ blend: opaque }", false)]
    [InlineData("showing through", "[0.5, 0, 0]", "[90, 0, 0]", "{ showsThrough: true }", false)]
    [InlineData("seen only from below", "[0.5, 0, 0]", "[90, 0, 0]", "{ blend: opaque }", false, "0.5", "1", -1)]
    public void A_plate_clashes_with_the_floor_only_where_it_lies_in_its_plane_facing_its_way(
        string _, string at, string turn, string material, bool clashes, string size = "0.5", string scale = "1",
        float eye = 3)
    {
        using TestGame game = TestGame.With($$"""
              - name: Floor
                MeshRenderer: { mesh: { Quad: { size: [2, 2], turn: [90, 0, 0], cells: [4, 4] } } }
              - name: Plate
                scale: {{scale}}
                MeshRenderer:
                  materials: {{material}}
                  mesh: { Quad: { size: [{{size}}, {{size}}], turn: {{turn}}, at: {{at}} } }
            """);
        game.Step();

        List<string> found = CoplanarFaces.Clashes(Find.Live<Renderer>(), [new Vector3(0, eye, 0.5f)]);

        IEnumerable<string> pairs = found.Select(line => line[..line.IndexOf(',', StringComparison.Ordinal)]);
        Assert.Equal(clashes ? ["Floor and Plate"] : [], pairs);
    }

    // Close-ups' and puzzles' cameras wait on inactive objects. The player's own stands where the scene starts it.
    private static Vector3[] Eyes() => [.. Find.All<Camera>(includeInactive: true).Select(camera => camera.Transform.Position)];
}
