namespace Quelt.Puzzles;

public partial class PuzzleSocket
{
    private int? loadedInFrame;

    /// <summary>Seats the item that the record names. Sockets load one by one, and any order leads to the same board.</summary>
    public override void ApplyLoadedData(PuzzleSocketData puzzleSolutionData)
    {
        VisualObject_SocketItem_base? present = occupiedBy.OrNull()?.Get<VisualObject_SocketItem_base>();

        // Of several items alike, one that another socket has just been given is the last resort.
        VisualObject_SocketItem_base? named = ItemsNamedBy(puzzleSolutionData)
            .MinBy(item => item == present ? 0 : item.Seat?.loadedInFrame == Clock.Frame ? 2 : 1);

        // An item that began here without entering the record stays, unless another needs its place.
        if (present != named && (named is not null || puzzleSolutionCurrentState != puzzleSolutionData))
            present?.PlaceAtOnce(null);
        if (present != named)
            named?.PlaceAtOnce(this);
        loadedInFrame = Clock.Frame;
        base.ApplyLoadedData(puzzleSolutionData);
    }

    protected override string? FindFault(PuzzleSocketData record) =>
        NamesNothing(record) || record == puzzleInitialState || ItemsNamedBy(record).Any()
            ? null
            : $"there is no item {record.itemIndex} of category {record.categoryIndex}";

    private static bool NamesNothing(PuzzleSocketData record) => record is { categoryIndex: 0, itemIndex: 0 };

    /// <summary>Among the items that can reach this socket.</summary>
    private IEnumerable<VisualObject_SocketItem_base> ItemsNamedBy(PuzzleSocketData record) =>
        Find.All<VisualObject_SocketItem_base>(includeInactive: true).Where(item =>
            !NamesNothing(record) && item.categoryIndex == record.categoryIndex && item.itemIndex == record.itemIndex
            && item.Owner.Parent is { } board && Owner.IsWithin(board));
}
