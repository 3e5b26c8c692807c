namespace Quelt.Puzzles;

/// <summary>
/// A piece that is dragged from socket to socket, among those under its parent. A ghost of it, the preview, jumps to the socket
/// that it would drop into, while the piece itself trails an unseen dummy target. It needs a collider on its own object.
/// </summary>
public partial class VisualObject_SocketItem_base : VisualObject_Draggable_base
{
    public int categoryIndex;
    public int itemIndex;

    /// <summary>Ignores every pointer, and cannot be sent home.</summary>
    public bool locked;

    /// <summary>The share of the way to its target that it covers, per second.</summary>
    public float smoothSpeed;

    /// <summary>How it is lifted while it is held.</summary>
    public Vector3 draggingOffset;

    /// <summary>Where it sits in a socket, in the socket's frame.</summary>
    public Vector3 socketOffset;
    public HighlightProfile? socketPreviewProfile;

    /// <summary>The preview stays in the scene when the highlight is off, so this should be faint or clear.</summary>
    public Material? socketTargetMaterial;

    /// <summary>Makes a socket where it stands when it is enabled, unless it sits in one.</summary>
    public bool dropSocket;
    public bool dropSocketSameCategoryIndex;
    public bool dropSocketSameItemIndex;
    public UniversalAction? onPointerDownAction;
    public UniversalAction? onBeginDragAction;
    public UniversalAction? onEndDragAction;
    public UniversalAction? onPointerUpAction;

    /// <summary>Runs when it comes to rest, in a socket or at home.</summary>
    public UniversalAction? onSocketAction;

    protected DraggableState dragState;

    /// <summary>The socket that the preview shows, or that it sits in.</summary>
    protected PuzzleSocket? nearestSocket;

    [RunTime]
    public virtual DraggableState DragState
    {
        get => dragState;
        set => dragState = value;
    }

    /// <summary>The socket that it sits in, whoever put it there.</summary>
    internal PuzzleSocket? Seat =>
        Owner.Parent?.GetAllInChildren<PuzzleSocket>(includeInactive: true).Find(socket => socket.occupiedBy == Transform);

    /// <summary>A socket where the item stands, occupied by <paramref name="t"/> but with an empty record.</summary>
    public virtual T GenerateDefaultSocket<T>(Transform t, bool socketLocked) where T : PuzzleSocket, new()
    {
        LeaveSocket();
        SceneObject place = Twin(Owner, "_InitialSocket", t.Owner.Parent);
        place.Transform.LocalPosition += socketOffset;
        T socket = place.Add<T>();
        (socket.occupiedBy, socket.occupied, socket.locked) = (t, true, socketLocked);
        if (dropSocketSameCategoryIndex)
            (socket.requireSameCategoryIndex, socket.categoryIndex) = (true, categoryIndex);
        if (dropSocketSameItemIndex)
            (socket.requireSameItemIndex, socket.itemIndex) = (true, itemIndex);
        nearestSocket = socket;
        return socket;
    }

    /// <summary>
    /// Sends it from its socket back to where it began, unless either is locked. The socket is freed only when the item
    /// leaves it: one that was never grabbed has nothing to follow and stays, and one that goes home takes the socket that
    /// stands there again, if that socket would take it, so that no second item lands on top of it.
    /// </summary>
    public virtual void PopToStartPosition()
    {
        if (locked || Seat is not { locked: false } seat)
            return;
        (fingerAlreadyDown, DragState, nearestSocket) = (false, DraggableState.Returning, null);
        if (!HasTargets)
            return;
        ShowPreviewIn(null, highlighted: false);
        AimAtPreview();
        PuzzleSocket? home = SocketAtHome(seat);
        if (home == seat)
            return;
        seat.Unoccupy(Transform);
        home?.Occupy(Transform);
    }

    /// <summary>For a load: puts it in a socket, or with none where it began, without a move or a sound.</summary>
    internal void PlaceAtOnce(PuzzleSocket? socket)
    {
        LeaveSocket();
        MakeTargets();
        ShowPreviewIn(socket, highlighted: false);
        AimAtPreview();
        Settle();
        socket?.Occupy(Transform);
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Switched off while it was held, it never heard the release.
        if (fingerAlreadyDown)
            LetGo();
        if (dropSocket && Seat is null)
            GenerateDefaultSocket<PuzzleSocket>(Transform, locked);
    }

    /// <summary>
    /// The socket, this item's own or an active one that would take it, that stands where the item began: the one made for it
    /// there, or one that seats it there, as a rack does.
    /// </summary>
    private PuzzleSocket? SocketAtHome(PuzzleSocket seat)
    {
        if (Owner.Parent is not { } parent)
            return null;
        Vector3 madeThere = parent.Transform.PointToWorld(initialLocalPosition + socketOffset);
        return parent.GetAllInChildren<PuzzleSocket>().Find(socket =>
            (socket == seat || socket.CanBeOccupiedBy(this))
            && (Vector3.Distance(socket.Transform.Position, madeThere) <= ArrivalDistance
                || Vector3.Distance(PlaceIn(socket.Transform), Preview.Position) <= ArrivalDistance));
    }

    private void LeaveSocket()
    {
        Seat?.Unoccupy(Transform);
        nearestSocket = null;
    }

    // Scenes may set these; nothing reads them.
    public Collider? dragBounds;
    public float debug_gizmo_radius;
}
