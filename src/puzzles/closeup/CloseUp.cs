namespace Grimwick.Puzzles;

/// <summary>
/// A nearer view of part of a scene. Close-ups nest, and leaving one returns to the camera that the player came from. Showing
/// the back button and counting the level are left to <see cref="enterCutscene"/> and <see cref="exitCutscene"/>.
/// </summary>
public partial class CloseUp : Component, ISaveBlocker, IDepartureListener, IPointerGate
{
    private const float MoveSeconds = 1;

    public bool isRunning;

    /// <summary>Set by leaving; the action that entered waits for it.</summary>
    public bool wantsToExit;
    public GameCamera? closeUpCamera;
    public bool hidePlayerOnCloseUp;
    public Hotspot? hotspotToDisable;
    public List<Hotspot?> additionalHotspotsToDisable = [];
    public ActionListAsset? enterCutscene;
    public ActionListAsset? exitCutscene;

    /// <summary>Has the focus from the end of the move in until the player leaves.</summary>
    public Puzzle_base? focusedPuzzle;

    // "Begin" is when the camera sets out, and "end" when it arrives.
    public List<Lockable?> unlockOnEnterBegin = [];
    public UniversalAction? actionOnEnterBegin;
    public List<Lockable?> unlockOnEnterEnd = [];
    public UniversalAction? actionOnEnterEnd;
    public List<Lockable?> lockOnExitBegin = [];
    public UniversalAction? actionOnExitBegin;
    public List<Lockable?> lockOnExitEnd = [];
    public UniversalAction? actionOnExitEnd;

    protected Hotspot? cachedHotspot;

    /// <summary>Open, the innermost, and its camera has come to rest there: only then do its pieces answer the pointer.</summary>
    public bool HasArrived =>
        Top == this && (!closeUpCamera.Exists() || (GameCameras.Attached == closeUpCamera && !GameCameras.IsMoving));

    /// <summary>
    /// Open but not yet arrived, or with another open within it: a press would land on whatever passes under the pointer on the
    /// way. Shut, it holds off every piece; its own object, with the hotspot that enters it, is not under it. Closed, it leaves
    /// its parts to the room, which reaches some of them, such as a drawer's handle.
    /// </summary>
    bool IPointerGate.IsShut => currentCloseUpStack.Contains(this) && !HasArrived;

    /// <summary>A loaded game begins outside every close-up, so none may be open or half left when it is saved.</summary>
    bool ISaveBlocker.BlocksSaving => currentCloseUpStack.Contains(this) || IsCallPending(nameof(Delayed_Lock));

    /// <summary>Enters, and turns the player's head to the spot.</summary>
    public virtual void Look() => DoEnter(keepLooking: true);

    public virtual void Inspect() => Look();

    public virtual void Admire() => Look();

    public virtual void Enter() => DoEnter(keepLooking: false);

    public virtual void Exit() => ExitInTime(MoveSeconds);

    public virtual void ExitImmediately() => ExitInTime(0);

    /// <summary>Otherwise the scene would be remembered with its way in switched off, and the level would stay raised.</summary>
    void IDepartureListener.OnDeparture()
    {
        FinishLeaving();
        if (Top is not null)
            AbortAllImmediately();
    }

    protected override void OnEnable() => cachedHotspot = Get<Hotspot>();

    /// <summary>What the close-up shows: the middle of its own box, which holds the pieces, or its place without one.</summary>
    private Vector3 Subject => Owner.GetAll<Collider>() is [var first, .. var rest]
        ? rest.Aggregate(first.Bounds, static (all, box) => all.Including(box.Bounds)).Center
        : Transform.Position;

    protected virtual void DoEnter(bool keepLooking)
    {
        // Left less than a move ago: that must be finished now, or it would lock the close-up that is open again.
        FinishLeaving();

        SwitchOuterHotspots(on: false);
        (isRunning, wantsToExit) = (true, false);
        Log.Info("Going deeper...");
        currentCloseUpStack.Push(this);
        previousCameraStack.Push(GameCameras.Attached);
        if (closeUpCamera.Exists())
            GameCameras.SwitchTo(closeUpCamera, MoveSeconds, CameraMove.Curved, subject: Subject);
        enterCutscene.OrNull()?.Interact();
        if (keepLooking && cachedHotspot.Exists())
            Player.Current?.TurnHeadTo(cachedHotspot.Transform, cachedHotspot.IconPosition);
        SetLocks(unlockOnEnterBegin, false);
        ExecuteAction(actionOnEnterBegin);

        // The cutscene or the bundle may have left again already.
        if (!isRunning)
            return;
        CallLater(nameof(Delayed_Unlock), MoveSeconds);
        if (focusedPuzzle.Exists())
            CallLater(nameof(Delayed_PuzzleFocus), MoveSeconds);
    }

    protected virtual void ExitInTime(float exitTime)
    {
        CancelCalls(nameof(Delayed_Unlock));
        CancelCalls(nameof(Delayed_PuzzleFocus));
        (isRunning, wantsToExit) = (false, true);
        exitCutscene.OrNull()?.Interact();
        SwitchOuterHotspots(on: true);
        Log.Info("Back...");
        currentCloseUpStack.TryPop(out _);
        if (previousCameraStack.TryPop(out GameCamera? previous))
            GameCameras.SwitchTo(previous, exitTime, CameraMove.Curved);
        SetLocks(lockOnExitBegin, true);
        ExecuteAction(actionOnExitBegin);
        if (exitTime > 0)
            CallLater(nameof(Delayed_Lock), exitTime);
        else
            Delayed_Lock();
        focusedPuzzle.OrNull()?.FocusOut();
        Player.Current?.ClearHeadTarget();
    }

    protected virtual void Delayed_Unlock()
    {
        SetLocks(unlockOnEnterEnd, false);
        ExecuteAction(actionOnEnterEnd);
    }

    protected virtual void Delayed_PuzzleFocus() => focusedPuzzle.OrNull()?.FocusIn();

    protected virtual void Delayed_Lock()
    {
        SetLocks(lockOnExitEnd, true);
        ExecuteAction(actionOnExitEnd);
    }

    protected virtual void ExecuteAction(UniversalAction? action) => action?.Execute(this);

    protected virtual void SetLocks(List<Lockable?> lockables, bool b)
    {
        foreach (Lockable? lockable in lockables)
            lockable.OrNull()?.IsLocked = b;
    }

    private void FinishLeaving()
    {
        if (!IsCallPending(nameof(Delayed_Lock)))
            return;
        CancelCalls(nameof(Delayed_Lock));
        Delayed_Lock();
    }

    private void SwitchOuterHotspots(bool on)
    {
        foreach (Hotspot? hotspot in additionalHotspotsToDisable.Prepend(hotspotToDisable))
            hotspot.OrNull()?.IsOn = on;
    }
}
