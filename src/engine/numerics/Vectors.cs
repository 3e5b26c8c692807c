namespace Grimwick.Engine;

public static class Vectors
{
    /// <summary>The engine's equality of positions: the squared distance is below 1e-10.</summary>
    public static bool IsSameAs(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    /// <summary>Blends direction and length apart, so the path arcs round the origin. Past 1 it carries on.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        Vector3 axis = Vector3.Cross(from, to).Normalized();
        return axis == Vector3.Zero
            ? Vector3.Lerp(from, to, t)
            : Rotations.About(axis, Angle(from, to) * t).Rotate(from.Normalized()) * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>Degrees, 0 to 180; 0 when either has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>Degrees, -180 to 180, positive the way a rotation about <paramref name="axis"/> turns.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) =>
        v - normal.Normalized() * Vector3.Dot(v, normal.Normalized());
}
