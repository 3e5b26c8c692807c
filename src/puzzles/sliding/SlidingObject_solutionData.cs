/*
 * Records one tile's local position, which its puzzle keeps as the solution, the initial state and
 * the current state.
 */
namespace Grimwick.Puzzles;

public class SlidingObject_solutionData : PuzzleSolutionData
{
    /// <summary>Where the tile is.</summary>
    public Vector3 localPosition;

    public override bool Equals(PuzzleSolutionData? other) =>
        other is SlidingObject_solutionData record && localPosition.IsSameAs(record.localPosition);

    public override void CopyFieldValuesFrom(PuzzleSolutionData other)
    {
        // Null or a record of another kind leaves the position as it was.
        if (other is SlidingObject_solutionData record)
            localPosition = record.localPosition;
    }

    public override int GetHashCode() => HashCode.Combine(objectID, savePrevented, localPosition);
}
