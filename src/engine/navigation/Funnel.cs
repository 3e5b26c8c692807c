/*
 * Keeps a wedge from the last corner, bounded by left and right, that a straight line through the
 * portals so far must stay in. Each portal narrows it; one that lies wholly beyond a side makes
 * that side's point a corner.
 */
namespace Grimwick.Engine;

internal static class Funnel
{
    /// <summary>The corners of a string that is threaded through the portals and pulled tight, with both its ends.</summary>
    public static List<FloorPoint> Pull(FloorPoint from, List<FloorPortal> portals, FloorPoint to)
    {
        List<FloorPoint> corners = [from];
        (FloorPoint left, FloorPoint right) = (from, from);
        (int leftAt, int rightAt) = (-1, -1);
        for (int i = 0; i <= portals.Count; i++)
        {
            FloorPoint apex = corners[^1];
            (FloorPoint newLeft, FloorPoint newRight) = i < portals.Count ? (portals[i].Left, portals[i].Right) : (to, to);
            bool roundsLeft = FloorPoint.Side(apex, left, newRight) > 0 && FloorPoint.Side(apex, right, newRight) >= 0;
            bool roundsRight = FloorPoint.Side(apex, right, newLeft) < 0 && FloorPoint.Side(apex, left, newLeft) <= 0;
            if (roundsLeft || roundsRight)
            {
                corners.Add(left = right = roundsLeft ? left : right);
                // Scanning resumes with the portal after the one that gave the corner, since the
                // wedge starts anew there.
                i = leftAt = rightAt = roundsLeft ? leftAt : rightAt;
                continue;
            }

            // A side still at the apex gives 0, so the next portal sets it.
            if (FloorPoint.Side(apex, left, newLeft) <= 0)
                (left, leftAt) = (newLeft, i);
            if (FloorPoint.Side(apex, right, newRight) >= 0)
                (right, rightAt) = (newRight, i);
        }

        corners.Add(to);
        return corners;
    }
}
