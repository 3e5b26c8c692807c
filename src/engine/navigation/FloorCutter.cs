/*
 * Turns an outline and obstacles into FloorCells joined by portals, in one sweep from west to
 * east. EdgesOf and Widened make the edges, Cut sorts the x values where anything changes, and
 * Gaps finds the free cells of each slice. A gap between the same two edges as a cell of the slice
 * before lengthens that cell; any other gap becomes a new cell, joined to the cells that ended
 * there.
 */
namespace Grimwick.Engine;

/// <summary>
/// Cuts a floor into convex cells. It slices at the x of every corner and crossing, so that within a slice the edges lie one
/// above another, and keeps the gaps that nothing covers. Obstacles may overlap each other and the outline.
/// </summary>
internal static class FloorCutter
{
    private const double Sliver = 1e-7;

    public static List<FloorCell> Cut(FloorPoint[] outline, IEnumerable<FloorPoint[]> obstacles, double clearance)
    {
        // Each side of the outline becomes a two-corner obstacle, so that widening it keeps the
        // floor clear of the walls too.
        IEnumerable<FloorPoint[]> walls = outline.Select((corner, i) => new[] { corner, outline[(i + 1) % outline.Length] });
        FloorEdge[] edges =
        [
            .. EdgesOf([.. outline.Select(Rounded)], -1),
            .. walls.Concat(obstacles).SelectMany(corners => EdgesOf(Widened(corners, clearance), 1)),
        ];
        IEnumerable<double> crossings = edges.SelectMany((edge, i) => edges.Take(i).Select(edge.Crossing)).OfType<double>();
        double[] cuts = [.. edges.SelectMany(edge => new[] { edge.From.X, edge.To.X }).Concat(crossings).Order()];

        List<FloorCell> cells = [];
        List<FloorCell> previous = [];
        double west = cuts.FirstOrDefault();
        foreach (double east in cuts)
        {
            // Since west stays put, a stretch too thin to cut is taken into the next slice.
            // Repeated cuts fall out here as well.
            if (east - west < Sliver)
                continue;
            List<FloorCell> slice = [.. Gaps(edges, west, east)];
            // Only cells that end at west can open into a new one. Cells that go on get a new East
            // below, and JoinEastward would then look at the wrong x.
            FloorCell[] ended = [.. previous.Where(cell => !slice.Exists(gap => Continues(gap, cell)))];
            for (int i = 0; i < slice.Count; i++)
            {
                // The longer cell replaces the gap in the slice, so the next slice compares with
                // it and its portals are kept.
                if (previous.Find(cell => Continues(slice[i], cell)) is { } longer)
                {
                    (longer.East, slice[i]) = (east, longer);
                    continue;
                }

                cells.Add(slice[i]);
                Array.ForEach(ended, cell => cell.JoinEastward(slice[i]));
            }

            (previous, west) = (slice, east);
        }

        return cells;
    }

    private static bool Continues(FloorCell gap, FloorCell cell) => gap.South == cell.South && gap.North == cell.North;

    private static IEnumerable<FloorCell> Gaps(FloorEdge[] edges, double west, double east)
    {
        // No edges cross inside a slice, so their order at its middle holds from west to east.
        double middle = (west + east) / 2;
        FloorEdge[] stack =
            [.. edges.Where(edge => edge.From.X <= middle && edge.To.X > middle).OrderBy(edge => edge.At(middle).Z)];

        // What lies outside the outline counts as one blocker.
        int blockers = 1;
        // With an outline from z 0 to 10 and a clearance of 0.5, the edges at -0.5, 0 and 0.5
        // bring the count to 2, 1 and 0: free floor begins at 0.5.
        for (int i = 0; i + 1 < stack.Length; i++)
        {
            blockers += stack[i].BlockersAdded;
            if (blockers == 0 && stack[i + 1].At(middle).Z - stack[i].At(middle).Z > Sliver)
                yield return new FloorCell(stack[i], stack[i + 1], west, east);
        }
    }

    private static IEnumerable<FloorEdge> EdgesOf(FloorPoint[] polygon, int blockersWithin)
    {
        (FloorPoint A, FloorPoint B)[] sides = [.. polygon.Select((corner, i) => (corner, polygon[(i + 1) % polygon.Length]))];
        // The sum's sign tells which way the corners run, so either order gives the same edges. A
        // polygon without area gives none.
        int added = blockersWithin * Math.Sign(sides.Sum(side => FloorPoint.Side(default, side.A, side.B)));
        return sides.Where(side => side.A.X != side.B.X && added != 0)
            .Select(side => side.A.X < side.B.X ? new FloorEdge(side.A, side.B, added) : new FloorEdge(side.B, side.A, -added));
    }

    /// <summary>The convex hull of an octagon laid round each corner.</summary>
    private static FloorPoint[] Widened(FloorPoint[] corners, double clearance)
    {
        // Puts the octagon's flat sides, not its corners, at the clearance: 0.5 gives a reach of
        // about 0.541.
        double reach = clearance / Math.Cos(Math.PI / 8);
        FloorPoint[] points = [.. corners
            .SelectMany(corner => Enumerable.Range(0, 8).Select(i => (i + 0.5) * Math.PI / 4)
                .Select(angle => Rounded(new FloorPoint(corner.X + reach * Math.Cos(angle), corner.Z + reach * Math.Sin(angle)))))
            .Distinct().OrderBy(point => point.X).ThenBy(point => point.Z)];
        return [.. HalfHull(points), .. HalfHull(points.Reverse())];
    }

    private static IEnumerable<FloorPoint> HalfHull(IEnumerable<FloorPoint> sorted)
    {
        List<FloorPoint> chain = [];
        foreach (FloorPoint point in sorted)
        {
            // Drops the last point unless the chain turns left there; points along a straight side
            // go too.
            while (chain.Count > 1 && FloorPoint.Side(chain[^2], chain[^1], point) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        // The last point is the first of the other half.
        return chain.SkipLast(1);
    }

    // To the millimetre, so that a wall turned by a right angle is straight again.
    private static FloorPoint Rounded(FloorPoint point) => new(Math.Round(point.X, 3), Math.Round(point.Z, 3));
}
