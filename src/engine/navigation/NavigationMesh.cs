namespace Grimwick.Engine;

/// <summary>
/// A level floor to walk on, at its object's height: an outline, less its own obstacles and each live
/// <see cref="NavigationObstacle"/> that stands on it. Separate floors are not joined.
/// </summary>
public sealed class NavigationMesh : Component, IContentChecked
{
    private const float Headroom = 1.8f;

    private FloorPlan? plan;
    private int layout;

    /// <summary>The floor's corners as x and z in the object's space, either way round. It may be concave.</summary>
    public List<Vector2> Outline { get; set => (field, plan) = (value, null); } = [];

    /// <summary>More lists of corners; each blocks the smallest convex area that holds it.</summary>
    public List<List<Vector2>> Obstacles { get; set => (field, plan) = (value, null); } = [];

    /// <summary>Metres that a walker's middle keeps from the outline and from obstacles.</summary>
    public float Clearance { get; set => (field, plan) = (value, null); } = 0.3f;

    /// <summary>The walkable point nearest to a point, when there is one within the radius.</summary>
    public static bool FindNearest(Vector3 point, float radius, out Vector3 nearest) =>
        FloorNear(point, radius, out nearest) is not null;

    /// <summary>
    /// Replaces the list's contents with the corners of a walk: first the walkable point nearest to <paramref name="from"/>, last
    /// the reachable point nearest to <paramref name="to"/>. False, with an empty list, when there is no floor at all.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!float.IsFinite(to.X + to.Z) || FloorNear(from, float.PositiveInfinity, out Vector3 start) is not { } floor)
            return false;
        foreach (FloorPoint corner in floor.FindPath(FloorPoint.Under(start), FloorPoint.Under(to)))
            corners.Add(corner.AtHeight(start.Y));
        return true;
    }

    string? IContentChecked.FindMistake() =>
        Outline.Count < 3 ? "expected an outline of at least three corners"
        : Obstacles.Exists(corners => corners.Count < 3) ? "expected at least three corners for each obstacle"
        : Clearance < 0 ? "expected a clearance of 0 or more"
        : null;

    private static FloorPlan? FloorNear(Vector3 point, float radius, out Vector3 nearest)
    {
        FloorPlan? found = null;
        nearest = point;
        foreach (NavigationMesh mesh in Find.Live<NavigationMesh>())
        {
            FloorPlan floor = mesh.CurrentPlan();
            if (floor.Locate(FloorPoint.Under(point), out FloorPoint spot) is null)
                continue;
            Vector3 candidate = spot.AtHeight(mesh.Transform.Position.Y);
            if (Vector3.Distance(candidate, point) <= radius)
                (found, nearest, radius) = (floor, candidate, Vector3.Distance(candidate, point));
        }

        return found;
    }

    private FloorPlan CurrentPlan()
    {
        int now = Transform.Version;
        foreach (NavigationObstacle obstacle in Find.Live<NavigationObstacle>())
            now = HashCode.Combine(now, obstacle, obstacle.Transform.LocalToWorld);
        if (plan is null || now != layout)
            (plan, layout) = (Cut(), now);
        return plan;
    }

    private FloorPlan Cut()
    {
        float height = Transform.Position.Y;
        IEnumerable<FloorPoint[]> furniture = Find.Live<NavigationObstacle>()
            .SelectMany(obstacle => obstacle.Boxes())
            .Where(box => box.Max(corner => corner.Y) > height - 0.1f && box.Min(corner => corner.Y) < height + Headroom)
            .Select(box => box.Select(FloorPoint.Under).ToArray());
        return new FloorPlan(FloorCutter.Cut(InWorld(Outline), [.. Obstacles.Select(InWorld), .. furniture], Clearance));
    }

    private FloorPoint[] InWorld(List<Vector2> corners) =>
        [.. corners.Select(corner => FloorPoint.Under(Transform.PointToWorld(new Vector3(corner.X, 0, corner.Y))))];
}
