/*
 * Records which state a stepping part is in, as an index into its puzzle's list of poses.
 */
namespace Quelt.Puzzles;

public class FixedStates_solutionData : PuzzleSolutionData
{
    /// <summary>The state's index.</summary>
    public int value;

    public override bool Equals(PuzzleSolutionData? other) =>
        other is FixedStates_solutionData record && value == record.value;

    public override void CopyFieldValuesFrom(PuzzleSolutionData other)
    {
        // Null or another kind of record leaves the index unchanged.
        if (other is FixedStates_solutionData record)
            value = record.value;
    }

    public override int GetHashCode() => HashCode.Combine(objectID, savePrevented, value);
}
