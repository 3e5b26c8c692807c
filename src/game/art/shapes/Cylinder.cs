namespace Grimwick.Game;

/// <summary>A cylinder round the origin; also a cone, a washer or a piece of pipe.</summary>
public sealed class Cylinder : TurnedShape
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius at the top, where it differs.</summary>
    public float? Top { get; set; }

    public float Height { get; set; } = 1;

    /// <summary>The radius of a hole along the axis.</summary>
    public float Bore { get; set; }

    public float Bevel { get; set; }

    protected override List<Vector2> Section()
    {
        (float top, float half) = (Top ?? Radius, Height / 2);
        Require(Height > 0 && Bore < Radius, "a height above zero and a radius above the bore");
        float bevel = Math.Clamp(Bevel, 0, MathF.Max(MathF.Min(half, MathF.Min(Radius, top) - Bore), 0));
        Vector2[] outside =
        [
            new(Bore, -half), new(Radius - bevel, -half), new(Radius, bevel - half),
            new(top, half - bevel), new(top - bevel, half), new(Bore, half),
        ];
        return Bore > 0 ? [.. outside.Distinct(), outside[0]] : [.. outside.Distinct()];
    }
}
