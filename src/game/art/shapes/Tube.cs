namespace Grimwick.Game;

/// <summary>A pipe, wire or handle along a path, closed at both ends.</summary>
public sealed class Tube : Shape
{
    private const int BendSteps = 4;

    public List<Vector3> Path { get; set; } = [];

    public float Radius { get; set; } = 0.02f;

    /// <summary>How far before each corner the tube begins to curve, in metres. A large value gives one flowing curve.</summary>
    public float Bend { get; set; } = 0.08f;

    public int Sides { get; set; } = 10;

    protected override void Form(MeshBuilder mesh)
    {
        List<Vector3> line = Path.Count > 1 ? [.. Rounded()] : [];
        line = [.. line.Where((point, i) => i == 0 || !point.IsSameAs(line[i - 1]))];
        Require(line.Count > 1 && Radius > 0 && Sides is >= 3 and <= 64,
            "a path of two points or more, a radius and 3 to 64 sides");

        // Each ring is the last one tilted as little as possible, which keeps the tube from twisting.
        List<(Quaternion Frame, float Along)> rings = [(Rotations.LookAlong(Heading(0)), 0)];
        for (int i = 1; i < line.Count; i++)
        {
            rings.Add((Rotations.Between(Heading(i - 1), Heading(i)) * rings[^1].Frame,
                rings[^1].Along + Vector3.Distance(line[i - 1], line[i])));
        }

        mesh.Sheet(Sides, line.Count - 1, Point);
        foreach ((int ring, int side) in ((int, int)[])[(0, -1), (line.Count - 1, 1)])
            mesh.Face([.. Enumerable.Range(0, Sides).Select(i => Point(i, ring) with { Normal = Heading(ring) * side })]);

        Vector3 Heading(int i) =>
            ((line[i] - line[Math.Max(i - 1, 0)]).Normalized()
                + (line[Math.Min(i + 1, line.Count - 1)] - line[i]).Normalized()).Normalized();

        Corner Point(int column, int ring)
        {
            Vector3 normal = rings[ring].Frame.Rotate(new Vector3(Polygon.Polar(1, 360f * column / Sides), 0));
            return new Corner(line[ring] + normal * Radius, normal,
                new Vector2(rings[ring].Along, MathF.Tau * Radius * column / Sides));
        }
    }

    private IEnumerable<Vector3> Rounded()
    {
        yield return Path[0];
        for (int i = 1; i < Path.Count - 1; i++)
        {
            Vector3 corner = Path[i];
            Vector3 from = Vectors.MoveTowards(corner, (corner + Path[i - 1]) / 2, Bend);
            Vector3 to = Vectors.MoveTowards(corner, (corner + Path[i + 1]) / 2, Bend);
            for (float t = 0; t <= 1; t += 1f / BendSteps)
                yield return Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t);
        }

        yield return Path[^1];
    }
}
