using Zq_;

namespace Grimwick.PuzzleKit;

/// <summary>
/// Entering and leaving a kit puzzle, all but the cameras, in which the two detectors differ. It sits on a child of the
/// puzzle. A focus puzzle is played through its own camera; any other in place, from the moment something touches this.
/// </summary>
public abstract class PuzzleDoor : KitComponent, ITriggerListener, IContentChecked
{
    public conditionsToAccessThePuzzle_Vq accessPuzzle = null!;
    public Camera? puzzleCamera;
    public bool b_FocusActivated = true;

    /// <summary>A <see cref="PuzzleInteractionType"/>, copied from the puzzle before the first frame.</summary>
    public int puzlleIntearctionType;

    /// <summary>Whether the reticule shows while the puzzle is played with it.</summary>
    public bool b_ReticuleState = true;

    /// <summary>Set by the puzzle, for the story to read.</summary>
    public bool b_PuzzleIsSolved;

    /// <summary>Only contacts from <see cref="specificLayer"/> count.</summary>
    public bool b_ChooseASpecificLayer;

    public int specificLayer;

    // Found by name when they are needed.
    public SceneObject? puzzleRaycast;
    public SceneObject? btn_MobilePuzzle;
    public SceneObject? btn_GrabObjectMobile;

    public Zq_VariousMethods_Vq variousMethods { get; } = new();

    /// <summary>Enters even when access is refused: the puzzle is then open, but takes no input.</summary>
    public void Zq_ActivatePuzzle(Camera? mainCamera = null)
    {
        accessPuzzle.checkIfPuzzleIsAvailable();
        Manager.currentPuzzleWithNoFocus = this as Zq_PuzzleDetector_Vq ?? Get<Zq_PuzzleDetector_Vq>();
        accessPuzzle.b_PuzzleStateButtons = true;
        if (b_FocusActivated)
        {
            ShowPuzzleCamera(mainCamera);
            Manager.StartRoutine(Manager.CallAllTheMethodsOneByOneWhenFocusStartsOnAPuzzle());
            Manager.StartRoutine(Manager.changeLockStateConfined(true));
        }
        else
        {
            ShowMobileButton(true);
            Manager.StartRoutine(Manager.CallAllTheMethodsOneByOneWhenNoFocusStartsOnAPuzzle());
            Manager.StartRoutine(Manager.CallAllTheMethodsOneByOneWhenNoFocusStartsOnAPuzzleReticule());
        }
    }

    public abstract void Zq_DeactivatePuzzle();

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (Counts(other))
            Zq_ActivatePuzzle();
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        if (Counts(other))
            Zq_DeactivatePuzzle();
    }

    string? IContentChecked.FindMistake() => accessPuzzle is null ? "a puzzle detector needs its accessPuzzle"
        : b_FocusActivated && puzzleCamera is null ? "a focus puzzle needs its puzzleCamera"
        : null;

    protected abstract void ShowPuzzleCamera(Camera? mainCamera);

    protected override void OnFirstRun() => puzlleIntearctionType = accessPuzzle.Get<Zq_PuzzleMoveType_Vq>()?.puzzleMoveMode
        ?? accessPuzzle.Get<DragAndDrop_Vq>()?.dragAndDropMode
        ?? puzlleIntearctionType;

    protected void Close()
    {
        Manager.currentPuzzleWithNoFocus = Manager.currentPuzzle = null;
        accessPuzzle.b_PuzzleIsActivated = accessPuzzle.b_PuzzleStateButtons = false;
        if (b_FocusActivated)
            CloseFocus();
        else
            CloseInPlace();
    }

    private void CloseFocus()
    {
        if (accessPuzzle.Get<DragAndDrop_Vq>() is { } drag)
        {
            drag.InitHandsWhenThePlayerLeavesPuzzleFocusMode();
            DropHeldPiece();
        }

        puzzleRaycast = Find.Named(Zq_PuzzleRaycast_Vq.ObjectName);
        puzzleRaycast?.Get<Zq_PuzzleRaycast_Vq>()?.PreventBugWhenPlayerExitAPuzzle();
        Manager.StartRoutine(Manager.changeLockStateLock());
        Manager.StartRoutine(Manager.CallAllTheMethodsOneByOneWhenFocusEndedOnAPuzzle());
        Manager.ShowReticule(true);
        Manager.ShowIcon(true);
    }

    private void CloseInPlace()
    {
        ShowMobileButton(false);
        btn_GrabObjectMobile?.SetActive(false);
        Zq_PlayerInfos_Vq.OnCanvas?.b_GrabActivated = false;
        if (DropHeldPiece())
            Manager.Hand?.Zq_methodsLineModeRaycastReset();
        if (Owner.Parent?.Get<Zq_PuzzleMoveType_Vq>() is not null)
            Manager.Hand?.Zq_methodsLineModeRaycastReset();
        Manager.StartRoutine(Manager.CallAllTheMethodsOneByOneWhenNoFocusEndedOnAPuzzle());
        Manager.StartRoutine(Manager.CallAllTheMethodsOneByOneWhenNoFocusEndedOnAPuzzleReticule());
    }

    /// <summary>False for a puzzle whose pieces are not carried.</summary>
    private bool DropHeldPiece()
    {
        if (Owner.Parent?.Get<DragAndDrop_Vq>() is not { } drag)
            return false;
        StartRoutine(drag.waitDeselectObject(b_PlaySound: false));
        return true;
    }

    private void ShowMobileButton(bool shown)
    {
        btn_MobilePuzzle = btn_MobilePuzzle.OrNull() ?? FindButton(Zq_PlayerInfos_Vq.PuzzleButtonName);
        btn_GrabObjectMobile = btn_GrabObjectMobile.OrNull() ?? FindButton(Zq_PlayerInfos_Vq.GrabButtonName);
        if (Manager.b_iconPuzzleMobile)
            btn_MobilePuzzle?.SetActive(shown);
    }

    private SceneObject? FindButton(string name) => variousMethods.FindAnObjectUsingItsParent(Zq_PlayerInfos_Vq.CanvasName, name);

    private bool Counts(Collider other) => !b_FocusActivated && (!b_ChooseASpecificLayer || other.Owner.Layer == specificLayer);

    // Scenes may set this; nothing reads it.
    public Color color_01 = InspectorColors.PaleAmber;
}
