namespace Grimwick.Engine;

/// <summary>
/// The part of its parent that a rectangle holds on to, in fractions from the bottom left. Content writes an
/// <see cref="Alignment"/>, Fill, TopEdge, BottomEdge, LeftEdge, RightEdge, [x, y] or [left, bottom, right, top].
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max) : IShorthand<Anchors>
{
    public static Anchors Fill => new(Vector2.Zero, Vector2.One);

    public static Anchors At(Vector2 fractions) => new(fractions, fractions);

    public static Anchors At(Alignment place) => At(place.ToFractions());

    public static Anchors Between(Alignment min, Alignment max) => new(min.ToFractions(), max.ToFractions());

    static Anchors IShorthand<Anchors>.Read(IContentValue value) => value.Text switch
    {
        "Fill" => Fill,
        "TopEdge" => Between(Alignment.TopLeft, Alignment.TopRight),
        "BottomEdge" => Between(Alignment.BottomLeft, Alignment.BottomRight),
        "LeftEdge" => Between(Alignment.BottomLeft, Alignment.TopLeft),
        "RightEdge" => Between(Alignment.BottomRight, Alignment.TopRight),
        { } name when Enum.GetNames<Alignment>().Contains(name) => At(Enum.Parse<Alignment>(name)),
        null when value.As<float[]>() is [var x, var y] => At(new Vector2(x, y)),
        null when value.As<float[]>() is [var left, var bottom, var right, var top] => new(new(left, bottom), new(right, top)),
        _ => throw value.Mistake("expected a place such as TopLeft or Center, an edge such as TopEdge, Fill, or 2 or 4 numbers"),
    };
}
