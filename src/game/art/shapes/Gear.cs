namespace Grimwick.Game;

/// <summary>
/// A toothed wheel that faces the front, with a tooth at twelve o'clock. Two gears mesh when they stand the sum of their
/// radii apart and have the same radius per tooth.
/// </summary>
public sealed class Gear : ExtrudedShape
{
    /// <summary>To half-way up the teeth.</summary>
    public float Radius { get; set; } = 0.1f;

    public int Teeth { get; set; } = 16;

    /// <summary>Fewer than three leave the wheel solid.</summary>
    public int Spokes { get; set; }

    /// <summary>The radius of the hole for the axle.</summary>
    public float Bore { get; set; }

    protected override List<List<Vector2>> Outlines()
    {
        Require(Teeth is >= 4 and <= 200 && Spokes <= 12, "4 to 200 teeth and at most 12 spokes");
        float pitch = 360f / Teeth;
        float rise = 1.7f * Radius / Math.Max(Teeth, 8);
        (float root, float tip) = (Radius - rise * 1.15f, Radius + rise);
        Require(Radius > 0 && Bore < root * (Spokes < 3 ? 0.9f : 0.45f), "a radius well above the bore");

        (float Radius, float Angle)[] tooth = [(root, -0.3f), (tip, -0.14f), (tip, 0.14f), (root, 0.3f)];
        List<List<Vector2>> outlines =
        [
            [.. Enumerable.Range(0, Teeth)
                .SelectMany(i => tooth.Select(point => Polygon.Polar(point.Radius, (i + point.Angle) * pitch)))],
        ];
        if (Bore > 0)
            outlines.Add([.. Polygon.Arc(Bore, 0, 360, 12)]);
        if (Spokes >= 3)
            outlines.AddRange(Enumerable.Range(0, Spokes).Select(spoke => Window(spoke, root)));
        return outlines;
    }

    /// <summary>The opening between a spoke and the next.</summary>
    private List<Vector2> Window(int spoke, float root)
    {
        (float hub, float rim) = (MathF.Max(root * 0.3f, Bore + root * 0.14f), root * 0.8f);
        (float from, float to) = (360f * spoke / Spokes, 360f * (spoke + 1) / Spokes);
        float halfSpoke = root * MathF.Min(0.075f, 0.45f / Spokes);
        return
        [
            .. Polygon.Arc(rim, from + Margin(rim), to - Margin(rim), 5),
            .. Polygon.Arc(hub, to - Margin(hub), from + Margin(hub), 2),
        ];

        float Margin(float radius) => float.RadiansToDegrees(MathF.Asin(halfSpoke / radius));
    }
}
