namespace Grimwick.Engine;

public static class Alignments
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 ToFractions(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
