namespace Quelt.Puzzles;

/// <summary>A place for one socket item. It is solved while the item's category and number are those of its solution.</summary>
public partial class PuzzleSocket : Puzzle<PuzzleSocketData>, IMarked
{
    public Transform? occupiedBy;
    public bool occupied;

    /// <summary>Accepts nothing.</summary>
    public bool locked;

    // What the two rules below compare an item with. The solution is a separate matter.
    public int categoryIndex = -1;
    public int itemIndex = -1;
    public bool requireSameCategoryIndex;
    public bool requireSameItemIndex;

    /// <summary>Refuses every item while a collider reaches into the sphere round it.</summary>
    public bool checkObstaclesBeforePlacing;
    public float checkObstaclesRadius;
    public LayerMask checkObstaclesLayer;

    /// <summary>Like the other searches, over the active sockets on and under the root. A tie goes to the first.</summary>
    public static PuzzleSocket? GetNearestSocket(Vector3 searchPosition, Transform? searchRoot) =>
        Nearest(searchPosition, searchRoot, static _ => true);

    public static PuzzleSocket? GetNearestFreeSocket(Vector3 searchPosition, Transform? searchRoot) =>
        Nearest(searchPosition, searchRoot, static socket => !socket.occupied);

    public static PuzzleSocket? GetNearestSuitableSocket(
        VisualObject_SocketItem_base? item, Vector3 searchPosition, Transform? searchRoot) =>
        Nearest(searchPosition, searchRoot, socket => socket.CanBeOccupiedBy(item));

    public bool CanBeOccupiedBy(VisualObject_SocketItem_base? occupyingItem) =>
        !locked && !occupied && occupyingItem.Exists()
        && (!requireSameCategoryIndex || categoryIndex == occupyingItem.categoryIndex)
        && (!requireSameItemIndex || itemIndex == occupyingItem.itemIndex)
        && !(checkObstaclesBeforePlacing && Physics.IsBlocked(Transform.Position, checkObstaclesRadius, checkObstaclesLayer));

    /// <summary>Asking <see cref="CanBeOccupiedBy"/> is up to the caller.</summary>
    public virtual void Occupy(Transform? occupyingTransform)
    {
        if (!occupyingTransform.Exists())
            return;
        (occupiedBy, occupied) = (occupyingTransform, true);
        if (occupyingTransform.GetInChildren<VisualObject_SocketItem_base>() is { } item)
            Record(item.categoryIndex, item.itemIndex);
        IsSolved = CheckIfSolved();
    }

    public virtual void Unoccupy(Transform? leavingTransform)
    {
        if (!leavingTransform.Exists() || leavingTransform != occupiedBy)
            return;
        (occupiedBy, occupied) = (null, false);
        Record(0, 0);
        IsSolved = CheckIfSolved();
    }

    /// <summary>A negative number in the solution means that the socket has none.</summary>
    public override bool CheckIfSolved() => puzzleSolution is { categoryIndex: >= 0, itemIndex: >= 0 } && base.CheckIfSolved();

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        if (checkObstaclesBeforePlacing)
            pen.Sphere(Transform.Position, checkObstaclesRadius, wire: true);
    }

    private static PuzzleSocket? Nearest(Vector3 position, Transform? root, Func<PuzzleSocket, bool> counts) =>
        root.OrNull()?.Owner.GetAllInChildren<PuzzleSocket>()
            .Where(counts)
            .MinBy(socket => Vector3.Distance(socket.Transform.Position, position));

    private void Record(int category, int item) =>
        (puzzleSolutionCurrentState.categoryIndex, puzzleSolutionCurrentState.itemIndex) = (category, item);
}
