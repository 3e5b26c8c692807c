namespace Grimwick.Engine;

/// <summary>One of nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class Alignments
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 ToFractions(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
