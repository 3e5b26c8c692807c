namespace Grimwick.PuzzleKit;

/// <summary>The home of a placement puzzle's piece, which is its first child, and what the pivots ask of that piece.</summary>
public abstract class PieceHolder : Component
{
    /// <summary>A pivot of another axis type sends the piece home.</summary>
    public int i_AxisType;

    /// <summary>On a pivot that wants another type, the piece stays but does not count.</summary>
    public abstract int PieceType { get; }

    // Scenes may set this; nothing reads it.
    public SceneObject? theParent;
}
