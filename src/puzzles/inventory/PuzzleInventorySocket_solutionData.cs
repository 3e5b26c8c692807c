/*
 * Records which item a socket puzzle holds, for comparing with the solution and for saving.
 */
namespace Grimwick.Puzzles;

public class PuzzleInventorySocket_solutionData : PuzzleSolutionData
{
    /// <summary>The item in the socket; below 0 for none.</summary>
    public int inventoryID;

    /// <summary>
    /// Only the item counts, so a differing isSolved or objectID does not stop a match.
    /// </summary>
    public override bool Equals(PuzzleSolutionData? other) =>
        other is PuzzleInventorySocket_solutionData record && inventoryID == record.inventoryID;

    public override void CopyFieldValuesFrom(PuzzleSolutionData other)
    {
        if (other is PuzzleInventorySocket_solutionData record)
            inventoryID = record.inventoryID;
    }

    public override int GetHashCode() => HashCode.Combine(objectID, savePrevented, inventoryID);
}
