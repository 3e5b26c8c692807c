namespace Grimwick.Engine;

/// <summary>The opening into a neighbouring cell. Left and right are those of someone who walks through.</summary>
internal sealed record FloorPortal(FloorCell Into, FloorPoint Left, FloorPoint Right)
{
    /// <summary>
    /// Where to cross it on the shortest way from one point to another, walls aside. Every portal runs along z.
    /// </summary>
    public FloorPoint BestCrossing(FloorPoint from, FloorPoint to)
    {
        (double before, double after) = (Math.Abs(from.X - Left.X), Math.Abs(to.X - Left.X));
        double z = before == 0 ? from.Z : double.Lerp(from.Z, to.Z, before / (before + after));
        return new FloorPoint(Left.X, Math.Clamp(z, Math.Min(Left.Z, Right.Z), Math.Max(Left.Z, Right.Z)));
    }
}
