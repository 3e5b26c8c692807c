namespace Grimwick.Game;

/// <summary>A ball round the origin. <c>Sphere: 0.1</c> gives just the radius.</summary>
public sealed class Sphere : TurnedShape, IShorthand<Sphere>
{
    public float Radius { get; set; } = 0.5f;

    public static Sphere Read(IContentValue value) => new() { Radius = value.As<float>() };

    protected override List<Vector2> Section() => [.. Polygon.Arc(Radius, 180, 0, Math.Max(Sides / 4 * 2, 4))];
}
