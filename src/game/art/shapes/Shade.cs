namespace Grimwick.Game;

/// <summary>A soft-edged box of tint. Lights cast no shadows, so shadows are painted with these.</summary>
public sealed class Shade
{
    public Vector3 At { get; set; }

    public Vector3 Size { get; set; }

    /// <summary>Metres beyond the box over which the tint fades out.</summary>
    public float Blur { get; set; } = 0.5f;

    public Color Color { get; set; } = new(0.45f, 0.42f, 0.45f);

    public Color TintAt(Vector3 point)
    {
        float distance = Vector3.Distance(point, new Bounds(At, Size).ClosestPoint(point));
        float strength = 1 - Scalars.Clamp01(distance / MathF.Max(Blur, 1e-4f));
        return Color.Lerp(Color.White, Color, strength * strength);
    }
}
