namespace Grimwick.Puzzles;

/// <summary>
/// Solved while the <see cref="InventorySocket"/> on its object holds the right item. Its initial record decides what the
/// socket starts with: an inventoryID of -1 for nothing.
/// </summary>
public class Puzzle_InventorySocket : Puzzle<PuzzleInventorySocket_solutionData>
{
    protected InventorySocket? cachedInventorySocket;

    private InventorySocket? Socket => cachedInventorySocket = cachedInventorySocket.OrNull() ?? Get<InventorySocket>();

    public override void EnforceAppropriatePuzzleState(PuzzleInventorySocket_solutionData? puzzleSolutionData)
    {
        if (puzzleSolutionData is not null)
            Socket?.ForceCurrentValue(puzzleSolutionData.inventoryID);
    }

    protected override string? FindFault(PuzzleInventorySocket_solutionData record) =>
        InventorySocket.IsEmptyOrKnown(record.inventoryID) ? null : $"there is no inventory item {record.inventoryID}";

    protected override void OnEnable() => Socket?.OnChange += OnSocketChanged;

    protected override void OnDisable() => Socket?.OnChange -= OnSocketChanged;

    private void OnSocketChanged(InventorySocket socket)
    {
        puzzleSolutionCurrentState.inventoryID = socket.containedItemID;
        CheckIfSolved();
    }
}
