/*
 * Holds the two hand positions of a clock puzzle, as its solution, its current state or its saved
 * state.
 */
namespace Grimwick.Puzzles;

public class PuzzleClock_solutionData : PuzzleSolutionData
{
    // The position numbers that the two dials report.
    public int hourHandValue;
    public int minuteHandValue;

    /// <summary>
    /// Leaves out isSolved and objectID, which saving writes into the current record but which say
    /// nothing about where the hands stand.
    /// </summary>
    public override bool Equals(PuzzleSolutionData? other) =>
        other is PuzzleClock_solutionData record
        && hourHandValue == record.hourHandValue && minuteHandValue == record.minuteHandValue;

    public override void CopyFieldValuesFrom(PuzzleSolutionData other)
    {
        if (other is PuzzleClock_solutionData record)
            (hourHandValue, minuteHandValue) = (record.hourHandValue, record.minuteHandValue);
    }

    public override int GetHashCode() => HashCode.Combine(objectID, isSolved, savePrevented, hourHandValue, minuteHandValue);
}
