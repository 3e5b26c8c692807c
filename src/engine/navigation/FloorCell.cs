namespace Grimwick.Engine;

/// <summary>A convex piece of free floor: what lies between two edges, over a stretch of x.</summary>
internal sealed class FloorCell(FloorEdge south, FloorEdge north, double west, double east)
{
    public FloorEdge South => south;

    public FloorEdge North => north;

    public double East { get; set; } = east;

    public List<FloorPortal> Portals { get; } = [];

    /// <summary>Cells that can be reached from one another share this number, which counts from 1.</summary>
    public int Island { get; set; }

    public FloorPoint Middle => south.At((west + East) / 2).Toward(north.At((west + East) / 2), 0.5);

    public FloorPoint Nearest(FloorPoint point)
    {
        if (point.X >= west && point.X <= East && point.Z >= south.At(point.X).Z && point.Z <= north.At(point.X).Z)
            return point;

        ReadOnlySpan<FloorPoint> corners = [south.At(west), south.At(East), north.At(East), north.At(west)];
        FloorPoint best = corners[0];
        for (int i = 0; i < corners.Length; i++)
        {
            FloorPoint candidate = point.NearestOn(corners[i], corners[(i + 1) % corners.Length]);
            if (candidate.DistanceTo(point) < best.DistanceTo(point))
                best = candidate;
        }

        return best;
    }

    /// <summary>Opens the way to a cell that begins where this one ends, if the two share some of that line.</summary>
    public void JoinEastward(FloorCell other)
    {
        FloorPoint low = new(East, Math.Max(south.At(East).Z, other.South.At(East).Z));
        FloorPoint high = new(East, Math.Min(north.At(East).Z, other.North.At(East).Z));
        if (high.Z - low.Z < 1e-6)
            return;
        Portals.Add(new FloorPortal(other, high, low));
        other.Portals.Add(new FloorPortal(this, low, high));
    }
}
