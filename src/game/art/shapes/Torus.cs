namespace Grimwick.Game;

/// <summary>A ring round the origin.</summary>
public sealed class Torus : TurnedShape
{
    /// <summary>To the middle of the wire.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The wire's diameter.</summary>
    public float Thickness { get; set; } = 0.1f;

    protected override List<Vector2> Section()
    {
        Require(Thickness > 0, "a thickness above zero");
        return [.. Polygon.Arc(Thickness / 2, 360, 0, 8).Select(point => point + new Vector2(Radius, 0))];
    }
}
