/*
 * Carries an item from the grab to its place. The pointer callbacks never move the item itself:
 * they move the preview and the dummy target, and OnStep eases the item after them while it is
 * dragged or returning. Pointer-up runs LetGo, which picks the final socket and takes it, and
 * Settle ends the flight some steps later. OnPointerDown has to come first, since it makes the
 * targets and stores the pointer's id.
 */
namespace Quelt.Puzzles;

public partial class VisualObject_SocketItem_base
{
    /// <summary>Metres from its place at which a returning item counts as there.</summary>
    private const float ArrivalDistance = 0.01f;

    /// <summary>
    /// Keeps the last grabber's id after the release, so a match alone does not mean that the item
    /// is held.
    /// </summary>
    protected int fingerIndex;
    protected bool fingerAlreadyDown;

    /// <summary>The point of the world that the player drags to.</summary>
    protected Vector3 targetDragPosition;

    /// <summary>Off from the grab until it comes to rest, so that the pointer's ray finds what lies behind.</summary>
    protected Collider? cachedCollider;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (locked || fingerAlreadyDown)
            return;
        (fingerAlreadyDown, fingerIndex, DragState) = (true, pointer.Id, DraggableState.Dragged);
        cachedCollider = Get<Collider>();
        cachedCollider?.Enabled = false;
        MakeTargets();
        // Comes before the search below, which passes over occupied sockets and could not offer
        // the item its own one while that still counted as taken.
        LeaveSocket();
        targetDragPosition = Transform.Position;
        MoveTargetPreviewToNearestFreeSocket(doHighlightTarget: true);
        Quaternion tilt = Rotations.Between(Transform.Up, Transform.DirectionToWorld(draggingOffset));
        AimAt(Transform.Position + tilt.Rotate(draggingOffset));
        onPointerDownAction?.Execute(this);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!Obeys(pointer))
            return;
        targetDragPosition = Transform.Position;
        onBeginDragAction?.Execute(this);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // A widget has no place in the world to drag to.
        if (!Obeys(pointer) || !HasTargets || pointer.Over is null || pointer.IsOverWidget)
            return;
        targetDragPosition = pointer.WorldPosition;
        MoveTargetPreviewToNearestFreeSocket(doHighlightTarget: true);
        // Aims between the pointer and the preview, so the item leans towards the socket it would
        // go to while it still follows the finger.
        AimAt(Vectors.Slerp(targetDragPosition, Preview.Position, 0.5f) + Preview.Rotation.Rotate(draggingOffset));
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!Obeys(pointer))
            return;
        // Takes no socket yet: fingerAlreadyDown stays set, and LetGo does that on pointer-up.
        DragState = DraggableState.Returning;
        onEndDragAction?.Execute(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!Obeys(pointer))
            return;
        if (fingerAlreadyDown)
            LetGo();
        onPointerUpAction?.Execute(this);
    }

    public virtual void DragUpdate(float deltaTime)
    {
        if (!HasTargets)
            return;
        Vector3 target = dummyTarget.Transform.Position;
        // A dragged item never settles, however close it is to the target.
        if (DragState == DraggableState.Dragged || Vector3.Distance(Transform.Position, target) > ArrivalDistance)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Preview.Rotation, smoothSpeed * deltaTime);
            // Covers a share of the remaining way, so the steps shrink and ArrivalDistance has to
            // end them. With a smoothSpeed of 5 and a step of 0.02 s, each step covers a tenth.
            Transform.Position = Vectors.Slerp(Transform.Position, target, smoothSpeed * deltaTime);
            return;
        }

        Settle();
        onSocketAction?.Execute(this);
    }

    protected override void OnStep()
    {
        if (DragState is DraggableState.Dragged or DraggableState.Returning)
            DragUpdate(Clock.StepLength);
    }

    private bool Obeys(PointerEvent pointer) => !locked && pointer.Id == fingerIndex;

    private void LetGo()
    {
        (fingerAlreadyDown, DragState) = (false, DraggableState.Returning);
        if (!HasTargets)
            return;
        MoveTargetPreviewToNearestFreeSocket(doHighlightTarget: false);
        AimAtPreview();
        // Occupy does not check the item, but the search just above has. The socket is taken
        // before the item arrives, so it suits no other item meanwhile. With no suitable socket
        // the item flies home and occupies nothing.
        nearestSocket.OrNull()?.Occupy(Transform);
    }

    private void Settle()
    {
        (Transform.Position, Transform.Rotation) = (Preview.Position, Preview.Rotation);
        (fingerAlreadyDown, DragState) = (false, DraggableState.Idle);
        cachedCollider.OrNull()?.Enabled = true;
    }
}
