/*
 * Builds marker geometry by taking each axis in turn and letting Point place coordinates along and
 * across it. Wire shapes are lists of point pairs; solid ones are triangles from TiledCube, whose
 * points a function halves or pushes out to a sphere.
 */
namespace Grimwick.Desktop;

/// <summary>A cube of side 1 and a sphere of radius 1, solid or as pairs of line ends.</summary>
internal static class MarkerShapes
{
    private const int Segments = 32;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>
    /// The last variable changes fastest, so neighbours in the list are two ends of one edge: 3
    /// axes by 4 positions give 12 edges.
    /// </summary>
    public static Vector3[] CubeEdges() =>
    [
        .. from axis in Enumerable.Range(0, 3)
           from across in new[] { -0.5f, 0.5f }
           from up in new[] { -0.5f, 0.5f }
           from along in new[] { -0.5f, 0.5f }
           select Point(axis, across, up, along),
    ];

    /// <summary>
    /// Integer division makes the pairs: ends 1, 2, 3, 4 stand at steps 0, 1, 1, 2. End 64 stands
    /// at step 32, two half turns, which closes the ring.
    /// </summary>
    public static Vector3[] SphereRings() =>
    [
        .. from axis in Enumerable.Range(0, 3)
           from end in Enumerable.Range(1, Segments * 2)
           let halfTurns = end / 2 * 2f / Segments
           select Point(axis, float.CosPi(halfTurns), float.SinPi(halfTurns), 0),
    ];

    public static Mesh Cube() => TiledCube(1, point => point / 2);

    public static Mesh Sphere() => TiledCube(6, Vector3.Normalize);

    private static Vector3 Point(int axis, float across, float up, float along) =>
        Axes[axis] * along + Axes[(axis + 1) % 3] * across + Axes[(axis + 2) % 3] * up;

    /// <summary>A cube from -1 to 1 with so many tiles along each edge, every point of it then moved.</summary>
    private static Mesh TiledCube(int tiles, Func<Vector3, Vector3> move)
    {
        (int X, int Y)[] corners = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        // Multiplying by side mirrors the face at -1, so both faces wind the same way seen from
        // outside.
        Vector3[] points =
        [
            .. from axis in Enumerable.Range(0, 3)
               from side in new[] { -1, 1 }
               from tile in Enumerable.Range(0, tiles * tiles)
               from corner in corners
               select move(Point(axis, side * Edge(tile % tiles + corner.X), Edge(tile / tiles + corner.Y), side)),
        ];
        return new Mesh(points, points, [], [.. Enumerable.Range(0, points.Length)]);

        float Edge(int step) => 2f * step / tiles - 1;
    }
}
