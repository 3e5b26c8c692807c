using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimwick.Engine;

/// <summary>Clockwise as seen from its front.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>As long as twice the area.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    /// <summary>A mirroring scale keeps the front in front.</summary>
    public Triangle Scaled(Vector3 scale) =>
        scale.X * scale.Y * scale.Z < 0 ? new(A * scale, C * scale, B * scale) : new(A * scale, B * scale, C * scale);

    /// <summary>How many lengths of the direction away a ray meets the front; infinity when it does not.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        // A hair's overlap, so that no ray slips between two neighbours.
        const float Slack = 1e-5f;
        Vector3 normal = Normal;
        float approach = -Vector3.Dot(direction, normal);
        if (approach <= 0)
            return float.PositiveInfinity;
        Vector3 sweep = Vector3.Cross(origin - A, direction);
        float u = Vector3.Dot(C - A, sweep) / approach;
        float v = -Vector3.Dot(B - A, sweep) / approach;
        float distance = Vector3.Dot(origin - A, normal) / approach;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0 ? distance : float.PositiveInfinity;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        (float a, float b, float c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
