namespace Grimwick.Game;

/// <summary>A round-headed slab that stands on the origin, or with a border the frame round such an opening.</summary>
public sealed class Arch : ExtrudedShape
{
    private const int Steps = 14;

    /// <summary>The width, and the height at the crown; of the opening, where there is a border.</summary>
    public Vector2 Size { get; set; } = new(1, 2);

    public float Border { get; set; }

    protected override List<List<Vector2>> Outlines()
    {
        Require(Size.X > 0 && Size.Y >= Size.X / 2 && Border >= 0, "a height of at least half the width");
        return Border > 0 ? [[.. Curve(Size.X / 2 + Border), .. Curve(Size.X / 2).Reverse()]] : [[.. Curve(Size.X / 2)]];
    }

    private IEnumerable<Vector2> Curve(float radius) => Polygon.Arc(radius, -90, 90, Steps)
        .Select(point => point + new Vector2(0, Size.Y - Size.X / 2)).Prepend(new(-radius, 0)).Append(new(radius, 0));
}
