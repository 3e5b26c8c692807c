namespace Grimwick.Game;

/// <summary>Copies of a mark, each moved and turned about the mark's origin by one step more than the last.</summary>
public sealed class MarkRepeat
{
    public int Count { get; set; } = 1;

    public Vector2 Step { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Turn { get; set; }
}
