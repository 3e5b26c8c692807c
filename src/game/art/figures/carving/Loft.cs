namespace Grimwick.Game;

/// <summary>
/// An upright form through elliptical rings, each given by its height, its half width and half depth, and how far forward
/// its middle lies. Angles round it are degrees from the front towards the right.
/// </summary>
internal sealed class Loft(params (float Y, float Width, float Depth, float Forward)[] rings)
{
    // Squared radii are what is blended, which rounds off an end that closes.
    private readonly VectorCurve outline =
        new(rings.Select(ring => (ring.Y, new Vector3(ring.Width * ring.Width, ring.Depth * ring.Depth, ring.Forward))));

    public float Bottom => rings[0].Y;

    public float Top => rings[^1].Y;

    /// <summary>Where its axis stands to the right of the figure's.</summary>
    public float X { get; init; }

    /// <summary>The point of the surface, or so many metres outside it.</summary>
    public Vector3 At(float angle, float y, float lift = 0)
    {
        Vector3 ring = Ring(y);
        (float sin, float cos) = float.SinCosPi(angle / 180);
        return new Vector3(X + sin * (ring.X + lift), y, ring.Z + cos * (ring.Y + lift));
    }

    /// <summary>The point of the surface that is seen from the front at x and y.</summary>
    public Vector3 Front(float x, float y, float lift = 0) =>
        At(float.RadiansToDegrees(MathF.Asin(Math.Clamp((x - X) / Ring(y).X, -1, 1))), y) + Vector3.UnitZ * lift;

    private Vector3 Ring(float y)
    {
        Vector3 ring = outline.At(y);
        return new Vector3(MathF.Sqrt(MathF.Max(ring.X, 0)), MathF.Sqrt(MathF.Max(ring.Y, 0)), ring.Z);
    }
}
