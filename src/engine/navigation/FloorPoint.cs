namespace Grimwick.Engine;

/// <summary>A point seen from above. In double, because cutting a floor makes slivers that floats would lose.</summary>
internal readonly record struct FloorPoint(double X, double Z)
{
    public static FloorPoint Under(Vector3 point) => new(point.X, point.Z);

    /// <summary>Above zero when <paramref name="c"/> lies to the left of the way from a to b.</summary>
    public static double Side(FloorPoint a, FloorPoint b, FloorPoint c) => (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    public Vector3 AtHeight(float y) => new((float)X, y, (float)Z);

    public double DistanceTo(FloorPoint other) => Math.Sqrt((other.X - X) * (other.X - X) + (other.Z - Z) * (other.Z - Z));

    public FloorPoint Toward(FloorPoint other, double share) => new(X + (other.X - X) * share, Z + (other.Z - Z) * share);

    public FloorPoint NearestOn(FloorPoint a, FloorPoint b)
    {
        (double dx, double dz) = (b.X - a.X, b.Z - a.Z);
        return a == b ? a : a.Toward(b, Math.Clamp(((X - a.X) * dx + (Z - a.Z) * dz) / (dx * dx + dz * dz), 0, 1));
    }
}
