namespace Grimwick.Game;

/// <summary>Cuts an outline with holes into triangles: each hole is joined to the outline, then ears are clipped.</summary>
public static class Triangulation
{
    /// <summary>Three points a triangle. The outline runs anticlockwise and the holes clockwise.</summary>
    /// <exception cref="ArgumentException">A hole lies outside the outline, or edges cross so that no ear is left.</exception>
    public static List<Vector2> Cut(List<Vector2> outline, IEnumerable<List<Vector2>> holes)
    {
        List<Vector2> ring = [.. outline];

        // From right to left, so that the holes still waiting never hide the whole ring from the next one.
        foreach (List<Vector2> hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
            Join(ring, hole);

        List<Vector2> triangles = [];
        for (int i = 0, misses = 0; ring.Count > 2; i = (i + 1) % ring.Count)
        {
            (Vector2 a, Vector2 b, Vector2 c) = Around(ring, i);

            // After a whole round without an ear, only corners without any area can be left.
            if (misses < ring.Count ? IsEar(ring, a, b, c) : Math.Abs(Turn(a, b, c)) < 1e-9)
            {
                triangles.AddRange(a, b, c);
                ring.RemoveAt(i);
                misses = 0;
            }
            else if (++misses > 2 * ring.Count)
            {
                throw new ArgumentException("expected an outline that does not cross itself (is the bevel too wide?)");
            }
        }

        return triangles;
    }

    private static void Join(List<Vector2> ring, List<Vector2> hole)
    {
        int start = hole.IndexOf(hole.MaxBy(point => point.X));
        Vector2 from = hole[start];
        int to = Enumerable.Range(0, ring.Count).Where(i => ring[i].X > from.X)
            .OrderBy(i => Vector2.DistanceSquared(ring[i], from))
            .Where(i => OpensTowards(ring, i, from))
            .FirstOrDefault(i => !Polygon.Edges(ring).Any(edge => Blocks(edge, from, ring[i])), -1);
        if (to < 0)
            throw new ArgumentException("expected holes inside the outline");
        ring.InsertRange(to + 1, [.. hole[start..], .. hole[..start], from, ring[to]]);
    }

    private static bool OpensTowards(List<Vector2> ring, int index, Vector2 point)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Around(ring, index);
        (bool leftOfFirst, bool leftOfSecond) = (Turn(a, b, point) > 0, Turn(b, c, point) > 0);
        return Turn(a, b, c) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private static bool Blocks((Vector2 From, Vector2 To) edge, Vector2 a, Vector2 b) => edge.From != b && edge.To != b
        && Turn(a, b, edge.From) * Turn(a, b, edge.To) <= 0 && Turn(edge.From, edge.To, a) * Turn(edge.From, edge.To, b) < 0;

    private static bool IsEar(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, c) > 1e-12 && !ring.Exists(point => point != a && point != b && point != c
            && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= -1e-12);

    private static (Vector2, Vector2, Vector2) Around(List<Vector2> ring, int index) =>
        (ring[(index + ring.Count - 1) % ring.Count], ring[index], ring[(index + 1) % ring.Count]);

    /// <summary>Positive for a turn to the left.</summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
