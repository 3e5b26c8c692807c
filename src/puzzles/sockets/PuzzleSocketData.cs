/*
 * Records the item in a socket by its two numbers and not by the object, so items with the same
 * pair give equal records.
 */
namespace Quelt.Puzzles;

public class PuzzleSocketData : PuzzleSolutionData
{
    // Those of the item in the socket; both 0 for an empty one.
    public int categoryIndex;
    public int itemIndex;

    public override bool Equals(PuzzleSolutionData? other) =>
        other is PuzzleSocketData record && categoryIndex == record.categoryIndex && itemIndex == record.itemIndex;

    public override void CopyFieldValuesFrom(PuzzleSolutionData other)
    {
        // Null or another kind of record changes neither number.
        if (other is PuzzleSocketData record)
            (categoryIndex, itemIndex) = (record.categoryIndex, record.itemIndex);
    }

    public override int GetHashCode() => HashCode.Combine(objectID, savePrevented, categoryIndex, itemIndex);
}
