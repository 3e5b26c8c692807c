/*
 * Numbers the islands once, when built, then answers where a point lies and how to walk between
 * two. FindPath moves both ends onto the floor with Locate, lets Search choose the portals and has
 * Funnel.Pull straighten the way through them. The cells need their portals before the constructor
 * runs, because islands are found by following them.
 */
namespace Grimwick.Engine;

/// <summary>The free cells of a floor, and the ways across them.</summary>
internal sealed class FloorPlan
{
    private readonly List<FloorCell> cells;

    public FloorPlan(List<FloorCell> cells)
    {
        this.cells = cells;
        // Numbers may skip: if cells 0 and 1 are joined and cell 2 stands alone, they get 1, 1 and
        // 3.
        for (int i = 0; i < cells.Count; i++)
        {
            Stack<FloorCell> reached = new([cells[i]]);
            while (reached.TryPop(out FloorCell? cell))
            {
                if (cell.Island != 0)
                    continue;
                cell.Island = i + 1;
                cell.Portals.ForEach(portal => reached.Push(portal.Into));
            }
        }
    }

    /// <summary>The nearest cell, of one island or of any; null when there is none.</summary>
    public FloorCell? Locate(FloorPoint point, out FloorPoint nearest, int? island = null)
    {
        (FloorCell? found, double least, nearest) = (null, double.PositiveInfinity, point);
        foreach (FloorCell cell in cells)
        {
            // Without an island the cell is compared with itself and passes.
            if (cell.Island != (island ?? cell.Island))
                continue;
            FloorPoint candidate = cell.Nearest(point);
            if (candidate.DistanceTo(point) < least)
                (found, least, nearest) = (cell, candidate.DistanceTo(point), candidate);
        }

        return found;
    }

    /// <summary>For a plan that has cells.</summary>
    public List<FloorPoint> FindPath(FloorPoint from, FloorPoint to)
    {
        FloorCell first = Locate(from, out from)!;
        // Looking only on the first cell's island ensures that a way exists; otherwise Search
        // would empty its queue and Dequeue would throw.
        FloorCell last = Locate(to, out to, first.Island)!;

        // The funnel needs both ends off the portals.
        const double Nudge = 1e-9;
        return Funnel.Pull(from.Toward(first.Middle, Nudge), Search(first, from, last, to), to.Toward(last.Middle, Nudge));
    }

    /// <summary>A* over the portals, each crossed where it suits the way on to the goal.</summary>
    private static List<FloorPortal> Search(FloorCell first, FloorPoint from, FloorCell last, FloorPoint to)
    {
        PriorityQueue<Leg, double> open = new();
        HashSet<FloorPortal> crossed = [];
        Leg leg = new(first, from, 0, null, null);
        while (leg.Cell != last)
        {
            foreach (FloorPortal portal in leg.Cell.Portals)
            {
                // Going straight back through the opening just used cannot shorten the way.
                if (portal.Into == leg.Before?.Cell)
                    continue;
                FloorPoint point = portal.BestCrossing(leg.Point, to);
                double walked = leg.Walked + leg.Point.DistanceTo(point);
                // Ordered by the way walked so far plus the straight line to the goal, which is
                // never longer than what remains.
                open.Enqueue(new Leg(portal.Into, point, walked, portal, leg), walked + point.DistanceTo(to));
            }

            // A portal may be queued from several legs; only the first to come out is followed.
            // The starting leg is never queued, so Through is set here.
            do
                leg = open.Dequeue();
            while (!crossed.Add(leg.Through!));
        }

        List<FloorPortal> portals = [];
        // Follows the legs back from the goal, hence the reversal below.
        for (; leg.Before is not null; leg = leg.Before)
            portals.Add(leg.Through!);
        portals.Reverse();
        return portals;
    }

    private sealed record Leg(FloorCell Cell, FloorPoint Point, double Walked, FloorPortal? Through, Leg? Before);
}
