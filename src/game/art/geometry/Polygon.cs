namespace Grimwick.Game;

/// <summary>Plane outlines: lists of points that close on themselves.</summary>
public static class Polygon
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>The outline without doubled points, running the given way round.</summary>
    public static List<Vector2> Wound(IReadOnlyList<Vector2> outline, bool anticlockwise)
    {
        List<Vector2> points = [.. Edges(outline).Where(edge => Vector2.Distance(edge.From, edge.To) > 2e-5f)
            .Select(edge => edge.From)];
        if (Area(points) > 0 != anticlockwise)
            points.Reverse();
        return points;
    }

    /// <summary>The point at an angle in degrees, clockwise from twelve o'clock.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>Both ends included.</summary>
    public static IEnumerable<Vector2> Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => Polar(radius, float.Lerp(fromDegrees, toDegrees, (float)step / steps)));

    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point) => Edges(outline).Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Count]));

    /// <summary>The unit vector to the right of an edge: outwards, on an anticlockwise outline.</summary>
    public static Vector2 RightOf(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    /// <summary>An edge's normal where it meets a neighbour: shared across a gentle bend, its own at a crease.</summary>
    public static Vector2 Smoothed(Vector2 own, Vector2 neighbour, float creaseDegrees) =>
        Vector2.Dot(own, neighbour) > float.CosPi(creaseDegrees / 180) ? (own + neighbour).Normalized() : own;

    /// <summary>Moves every edge to its left.</summary>
    public static List<Vector2> Inset(IReadOnlyList<Vector2> outline, float distance) => [.. outline.Select((point, i) =>
    {
        Vector2 before = RightOf(outline[(i + outline.Count - 1) % outline.Count], point);
        Vector2 after = RightOf(point, outline[(i + 1) % outline.Count]);

        // The limit keeps the mitre of a needle-sharp tip from shooting across the shape.
        return point - (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f));
    })];
}
