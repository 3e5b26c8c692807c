/*
 * Builds meshes from shape descriptions and checks them by geometry alone, without a game.
 * Triangles turns a mesh's index lists into corner triples, from which AssertClosed compares edges
 * and the solids test sums a volume. That sum means something only for a closed surface, so
 * closedness is checked first.
 */
namespace Grimwick.Game.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Sizes and volumes are worked out by hand. The arch has two legs of 0.5 by 2 and half a ring,
    /// 2 + (1.5² - 1²)π / 2 = 3.963. The mirrored unit box becomes four, reaching 1.5 along x and
    /// 2.5 along z to either side.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, Vector3 Size, float Volume)> Solids = new()
    {
        ["box"] = (new Box { Size = new(1, 2, 3) }, new(1, 2, 3), 6),
        ["bevelled box"] = (new Box { Size = new(1, 2, 3), Bevel = 0.1f }, new(1, 2, 3), 5.885f),
        ["cone"] = (new Cylinder { Radius = 1, Top = 0, Height = 3, Sides = 64 }, new(2, 3, 2), MathF.PI),
        ["square pipe"] = (new Cylinder { Radius = 2, Bore = 1, Sides = 4, Axis = Axis.Z }, new(4, 4, 1), 6),
        ["sphere"] = (new Sphere { Radius = 1, Sides = 64 }, new(2), 4.189f),
        ["torus"] = (new Torus { Radius = 1, Thickness = 0.2f, Sides = 64 }, new(2.2f, 0.2f, 2.2f), 0.1777f),
        ["concave, with a hole"] = (new Extrusion { Path = "M0 0H4V1H3V3H0Z M1 1H2V2H1Z", Depth = 2 }, new(4, 3, 2), 18),
        ["arch"] = (new Arch { Size = new(2, 3), Border = 0.5f, Depth = 1 }, new(3, 3.5f, 1), 3.963f),
        ["tube"] = (new Tube { Path = [new(0), new(0, 2, 0), new(2, 2, 0)], Radius = 0.1f, Bend = 0.2f, Sides = 32 },
            new(2.1f, 2.1f, 0.2f), 0.123f),
        ["mirrored"] = (new Box { At = new(1, 0, 2), Mirror = Mirror.X | Mirror.Z }, new(3, 1, 5), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_size(string name)
    {
        (Shape shape, Vector3 size, float volume) = Solids[name];
        Mesh mesh = shape.Build();

        AssertClosed(mesh);
        Assert.True(Vector3.Distance(size, mesh.Bounds.Size) < 1e-3f, $"{mesh.Bounds.Size}");
        // Each triangle spans a signed tetrahedron with the origin, a sixth of this product. A
        // mesh wound inside out gives a negative sum and fails.
        Assert.Equal(volume, Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, volume * 0.015f);
    }

    [Fact]
    public void Gears_of_every_make_are_closed_and_their_faces_do_not_fold_over()
    {
        (int, float)[] centres = [(0, 0), (0, 0.02f), (3, 0), (4, 0.01f), (5, 0.02f), (6, 0.01f), (12, 0)];
        foreach (int teeth in (int[])[6, 8, 12, 15, 24, 60])
        {
            // Odd spoke counts get a bevel of 0.001 and even ones none.
            foreach ((int spokes, float bore) in centres)
                AssertClosed(new Gear { Teeth = teeth, Spokes = spokes, Bore = bore, Bevel = spokes % 2 * 0.001f }.Build());
        }
    }

    [Fact]
    public void A_compound_keeps_its_parts_apart_by_slot()
    {
        Mesh legs = new Box { Slot = 1, Repeat = [new Repeat { Count = 3, Step = new(2, 0, 0) }] }.Build();
        Mesh mesh = new Compound { Parts = [new Quad().Build(), legs], Slot = 1 }.Build();

        // The compound's slot is added to its parts' slots: the quad moves from 0 to 1, the boxes
        // from 1 to 2, and slot 0 stays empty. Three boxes of 12 triangles make 36.
        Assert.Equal([0, 2, 36], mesh.SubMeshes.Select(indices => indices.Length / 3));
        Assert.Equal(4.5f, mesh.Bounds.Max.X);
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.SubMeshes.SelectMany(indices => indices).Select(index => mesh.Positions[index]).Chunk(3);

    /// <summary>On a closed surface that is wound one way, every edge is also run along backwards.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        // Corners are rounded to a ten-thousandth, so that vertices doubled along a seam count as
        // one point.
        List<(Vector3 From, Vector3 To)> edges = [.. Triangles(mesh)
            .Select(corners => Array.ConvertAll(corners, corner => Vector3.Round(corner * 1e4f)))
            .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })];
        ILookup<(Vector3, Vector3), int> counts = edges.ToLookup(edge => edge, _ => 0);
        // A border edge has no partner and gives 1 against 0. Where four faces meet in an edge, 2
        // against 2 still passes.
        Assert.All(edges, edge => Assert.Equal(counts[edge].Count(), counts[(edge.To, edge.From)].Count()));
    }
}
