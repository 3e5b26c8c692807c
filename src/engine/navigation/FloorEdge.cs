namespace Grimwick.Engine;

/// <summary>
/// A side of a polygon, from less x to more. Crossing it toward more z changes how many things block the floor.
/// </summary>
internal readonly record struct FloorEdge(FloorPoint From, FloorPoint To, int BlockersAdded)
{
    public FloorPoint At(double x) => From.Toward(To, (x - From.X) / (To.X - From.X)) with { X = x };

    /// <summary>The x at which the two cross, if they do.</summary>
    public double? Crossing(FloorEdge other)
    {
        (double first, double last) = (Math.Max(From.X, other.From.X), Math.Min(To.X, other.To.X));
        if (first >= last)
            return null;
        (double before, double after) = (At(first).Z - other.At(first).Z, At(last).Z - other.At(last).Z);
        return before * after < 0 ? double.Lerp(first, last, before / (before - after)) : null;
    }
}
