using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Grimwick.PuzzleKit;

public abstract partial class PuzzleInputMode
{
    /// <summary>The hand's ray rests on one of the puzzle's buttons.</summary>
    public bool type1Once;

    public Zq_Reticule_Vq? s_Reticule;

    /// <summary>Despite its name: the hand shows its can-grab feedback.</summary>
    public bool b_OnlyOneTimeNoSelection;

    /// <summary>Despite its name: the hand shows its no-selection feedback.</summary>
    public bool b_OnlyOneTimeSelected;

    public void feedbackPuzzleState(detectPuzzleClick_Vq _detectClick, Zq_PuzzleDetector_Vq Zq_PuzzleDetector, LayerMask myLayer,
        Camera? cameraUseForFocus, bool b_PuzzleSolved)
    {
        Transform? hovered = FindHovered(_detectClick, Zq_PuzzleDetector, myLayer, cameraUseForFocus, b_PuzzleSolved);
        int state = hovered is not null && Manager.b_DesktopInputs ? GrabFeedbackState.CanGrab : GrabFeedbackState.NoSelection;
        if (!Zq_PuzzleDetector.b_FocusActivated && OpenType is not (LineRaycast or HandTrigger))
            reticuleState(state);
        else if (Zq_PuzzleDetector.b_FocusActivated && Manager.currentPuzzle.OrNull()?.puzlleIntearctionType == DevicePointer)
            Zq_FakeHandState(state);

        bool onButton = StateButton.BelongsTo(hovered, Owner);
        type1Once &= onButton;
        if (Hand is not { } hand)
            return;
        if (OpenType == LineRaycast && onButton && !type1Once)
        {
            type1Once = true;
            OnRayMetButton(hand);
        }

        if (OpenType == HandTrigger && HoverChanged(onButton))
        {
            hand.callMethods.Call_A_Method(
                onButton ? hand.methodsListCanGrabLogicOrGear : hand.methodsListLogicOrGearNoSelection);
        }
    }

    /// <summary>What the player points at where buttons are concerned. It may be no button, or another puzzle's.</summary>
    public static Transform? FindHovered(
        detectPuzzleClick_Vq picker, Zq_PuzzleDetector_Vq detector, LayerMask layers, Camera? focusCamera, bool solved) =>
        detector.b_FocusActivated ? picker.DetectPuzzleStateObject(layers, Manager, 0, focusCamera)
        : solved ? null
        : OpenType == LineRaycast ? picker.DetectPuzzleStateObjectsRaycast(layers, true)
        : OpenType == HandTrigger ? Hand?.SelectedObjectPuzzleState.OrNull()
        : picker.DetectPuzzleStateObject(layers, Manager, 0, Manager.returnMainCamera());

    /// <summary>Gives the reticule a <see cref="GrabFeedbackState"/>, unless it shows it already.</summary>
    public void reticuleState(int reticuleState)
    {
        s_Reticule = s_Reticule.OrNull() ?? Manager.reticule.OrNull()?.Get<Zq_Reticule_Vq>();
        s_Reticule?.Show(reticuleState);
    }

    /// <summary>The same for the gamepad cursor.</summary>
    public void Zq_FakeHandState(int fakeHandState) => Manager._joystickReticule.OrNull()?.Show(fakeHandState);

    protected virtual void OnRayMetButton(Zq_DragAndDropParent_Vq hand) { }

    /// <summary>True once for each change between hovering and not hovering, and the first time it is asked.</summary>
    protected bool HoverChanged(bool hovering)
    {
        if (hovering ? b_OnlyOneTimeNoSelection : b_OnlyOneTimeSelected)
            return false;
        (b_OnlyOneTimeNoSelection, b_OnlyOneTimeSelected) = (hovering, !hovering);
        return true;
    }
}
