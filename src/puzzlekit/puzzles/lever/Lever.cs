namespace Grimwick.PuzzleKit;

/// <summary>Where a lever stands and which way it moves next. It bounces between its first and last position.</summary>
/// <param name="GoesUp">The next move is towards position 0.</param>
public readonly record struct Lever(int Position, bool GoesUp)
{
    /// <summary>The lever stands on one of so many positions, and so will it after its next move.</summary>
    public bool Fits(int positions) => GoesUp ? Position > 0 && Position < positions : Position >= 0 && Position < positions - 1;

    public Lever Moved(int positions) => GoesUp ? new(Position - 1, Position != 1) : new(Position + 1, Position + 2 == positions);
}
