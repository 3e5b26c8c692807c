namespace Grimwick.Presentation;

internal static class Segments
{
    /// <summary>The least distance between a point of the segment a0-a1 and a point of the segment b0-b1.</summary>
    public static float Distance(Vector3 a0, Vector3 a1, Vector3 b0, Vector3 b1)
    {
        Vector3 u = a1 - a0, v = b1 - b0, w = a0 - b0;
        float uu = Vector3.Dot(u, u), vv = Vector3.Dot(v, v), uv = Vector3.Dot(u, v), uw = Vector3.Dot(u, w), vw = Vector3.Dot(v, w);
        float denominator = uu * vv - uv * uv;

        // Parallel, or either one a point: any point of the first will do to start from.
        float s = denominator > 1e-9f ? Math.Clamp((uv * vw - vv * uw) / denominator, 0, 1) : 0;
        float t = vv > 1e-9f ? Math.Clamp((uv * s + vw) / vv, 0, 1) : 0;
        s = uu > 1e-9f ? Math.Clamp((uv * t - uw) / uu, 0, 1) : 0;
        return Vector3.Distance(a0 + u * s, b0 + v * t);
    }
}
