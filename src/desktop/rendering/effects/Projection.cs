namespace Grimwick.Desktop;

/// <summary>What one projector throws in this frame, and where.</summary>
/// <param name="Whole">The projector's whole view.</param>
/// <param name="Reach">The part of it in which there is something to see: for a shadow, what lies behind the casters.</param>
internal readonly record struct Projection(Projector Projector, Lens Whole, Lens Reach, float Near, float Far)
{
    private const float Nearest = 0.01f;

    public Silhouette? Silhouette { get; init; }

    /// <summary>None for a projector whose planes leave nothing between them.</summary>
    public static Projection? Of(Projector projector)
    {
        float near = MathF.Max(projector.Near, Nearest);
        if (projector.Far <= near || projector.AspectRatio <= 0)
            return null;
        Matrix4x4 cone = Lens.Perspective(Math.Clamp(projector.FieldOfView, 1, 179), projector.AspectRatio, near, projector.Far);
        Lens lens = new(projector.Transform.Position, projector.Transform.Rotation, cone);
        return new Projection(projector, lens, lens, near, projector.Far);
    }

    /// <summary>Narrowed to what lies behind the boxes; none when they are all out of view.</summary>
    /// <param name="margin">The share of the narrowed picture to leave free on each side.</param>
    public Projection? Behind(List<Bounds> boxes, float margin)
    {
        Matrix4x4 toView = Whole.WorldToView;
        (Vector2 low, Vector2 high, float nearest) = (new(float.MaxValue), new(float.MinValue), float.MaxValue);
        foreach (Bounds box in boxes)
        {
            Bounds seen = box.Transformed(toView);
            if (seen.Max.Z <= Nearest || seen.Min.Z >= Far)
                continue;
            (float front, float back) = (MathF.Max(seen.Min.Z, Nearest), seen.Max.Z);
            low = Vector2.Min(low, Vector2.Min(seen.Min.AsVector2() / front, seen.Min.AsVector2() / back));
            high = Vector2.Max(high, Vector2.Max(seen.Max.AsVector2() / front, seen.Max.AsVector2() / back));
            nearest = MathF.Min(nearest, front);
        }

        // These are slopes from the axis, like the two above.
        Vector2 rim = Vector2.One / new Vector2(Whole.Projection.M11, Whole.Projection.M22);
        (low, high) = (Vector2.Max(low, -rim), Vector2.Min(high, rim));
        if (low.X >= high.X || low.Y >= high.Y)
            return null;

        float near = MathF.Max(Near, nearest);
        Vector2 room = (high - low) * (margin / (1 - 2 * margin));
        (low, high) = ((low - room) * near, (high + room) * near);
        Matrix4x4 narrowed = Matrix4x4.CreatePerspectiveOffCenterLeftHanded(low.X, high.X, low.Y, high.Y, near, Far);
        return this with { Reach = Whole with { Projection = narrowed }, Near = near };
    }
}
