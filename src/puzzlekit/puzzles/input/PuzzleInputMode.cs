using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Grimwick.PuzzleKit;

/// <summary>Hides the four interaction types from a puzzle: it picks, gives pointing feedback and works the buttons.</summary>
public abstract partial class PuzzleInputMode : KitComponent
{
    /// <summary>A <see cref="PuzzleInteractionType"/>. Any other number counts as the reticule.</summary>
    public int puzzleMoveMode;

    protected static Zq_DragAndDropParent_Vq? Hand => Manager.Hand;

    /// <summary>The interaction type of the puzzle that was entered last, while it is open.</summary>
    protected static int? OpenType => Manager.currentPuzzleWithNoFocus.OrNull()?.puzlleIntearctionType;

    /// <summary>The object picked in this frame, or null.</summary>
    public virtual Transform? returnObjectSelectedObject(
        detectPuzzleClick_Vq _detectClick, Zq_PuzzleDetector_Vq Zq_PuzzleDetector,
        LayerMask myLayer, int validationButtonJoystick, Camera? cameraUseForFocus) => puzzleMoveMode switch
        {
            HandTrigger when Manager.ValidationPressed => Hand?.SelectedObjectLogicOrGear.OrNull(),
            LineRaycast => _detectClick.Dec_VRRaycastCheckClick(myLayer),
            DevicePointer => _detectClick.Dec_F_detectPuzzleClick(myLayer, Manager, validationButtonJoystick, cameraUseForFocus),
            _ => _detectClick.Dec_F_detectPuzzleClick(myLayer, Manager, validationButtonJoystick, Manager.returnMainCamera()),
        };

    public void puzzleStateButtons(detectPuzzleClick_Vq _detectClick, Zq_PuzzleDetector_Vq Zq_PuzzleDetector, LayerMask myLayer,
        Camera? cameraUseForFocus, Component c_puzzle, SceneObject puzzle, bool b_PuzzleSolved)
    {
        Transform? clicked = FindClickedButton(_detectClick, Zq_PuzzleDetector, myLayer, cameraUseForFocus, b_PuzzleSolved);
        if (!StateButton.BelongsTo(clicked, Owner))
            return;
        switch (clicked!.Name)
        {
            case StateButton.Reset when !b_PuzzleSolved:
                Reset(puzzle.Get(c_puzzle.GetType()) as KitPuzzle);
                break;
            case StateButton.Exit:
                StateButton.Leave(Zq_PuzzleDetector, ExitRefusalSuffix(clicked));
                break;
            case StateButton.Clue:
                Log.Info(StateButton.ClueMessage, this);
                Manager.Zq_DisplayClue(Transform);
                break;
        }
    }

    /// <summary>What the player clicked where buttons are concerned. It may be no button, or another puzzle's.</summary>
    public static Transform? FindClickedButton(
        detectPuzzleClick_Vq picker, Zq_PuzzleDetector_Vq detector, LayerMask layers, Camera? focusCamera, bool solved) =>
        detector.b_FocusActivated ? picker.Dec_F_detectPuzzleClick(layers, Manager, 0, focusCamera)
        : solved ? null
        : OpenType == LineRaycast ? picker.Dec_VRRaycastCheckClick(layers)
        : OpenType == HandTrigger && Manager.ValidationPressed ? Hand?.SelectedObjectPuzzleState.OrNull()
        : picker.Dec_F_detectPuzzleClick(layers, Manager, 0, Manager.returnMainCamera());

    public void Zq_InitAfterAPuzzleSolved()
    {
        if (puzzleMoveMode != LineRaycast || Hand is not { } hand)
            return;
        hand.Zq_LogicOrGearNoSelectionMethods();
        hand.Zq_methodsLineModeRaycastReset();
    }

    /// <summary>The reset button's work. Each input mode resets only its own kind of puzzle.</summary>
    protected abstract void Reset(KitPuzzle? puzzle);

    protected virtual string ExitRefusalSuffix(Transform button) => "";
}
