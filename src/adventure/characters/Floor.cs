namespace Grimwick.Adventure;

/// <summary>Where characters can walk: on the navigation mesh, or anywhere in a scene that has none.</summary>
internal static class Floor
{
    public static Vector3 Nearest(Vector3 point) =>
        NavigationMesh.FindNearest(point, float.PositiveInfinity, out Vector3 nearest) ? nearest : point;

    /// <summary>A step into furniture or a wall glides along it.</summary>
    public static Vector3 Slide(Vector3 from, Vector3 step) => Nearest(from + step);

    public static void FindRoute(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (!NavigationMesh.FindPath(from, to, corners))
            corners.Add(to with { Y = from.Y });
    }
}
