namespace Grimwick.Engine;

/// <summary>The control that Return and the gamepad's south button press.</summary>
public static class Focus
{
    /// <summary>It is dropped again if the control is covered or cannot be used.</summary>
    public static Control? Current { get => Navigator.Current; set => Navigator.Current = value; }

    /// <summary>The controls that the focus can reach, back to front.</summary>
    public static IReadOnlyList<Control> Reachable => Navigator.Reachable;

    private static FocusNavigator Navigator => World.Shared<FocusNavigator>();

    /// <summary>The reachable control that a step from <paramref name="from"/> in a direction leads to.</summary>
    public static Control? Neighbour(Control from, Vector2 direction)
    {
        Rect start = from.Placement.Bounds;
        (Control? best, float lowestCost) = (null, float.PositiveInfinity);
        foreach (Control candidate in Navigator.Reachable)
        {
            Rect end = candidate.Placement.Bounds;
            Vector2 between = end.Center - start.Center, along = Vector2.Abs(direction), across = Vector2.One - along;
            Vector2 gap = Vector2.Max(Vector2.Abs(between) - (start.Size + end.Size) / 2, Vector2.Zero);
            float ahead = Vector2.Dot(between, direction);

            // Staying in line counts for more than being near.
            float cost = Vector2.Dot(gap, along + 3 * across) + 0.01f * between.Length();
            if (ahead > Vector2.Dot(Vector2.Min(start.Size, end.Size), along) / 2 && cost < lowestCost)
                (best, lowestCost) = (candidate, cost);
        }

        return best;
    }
}
