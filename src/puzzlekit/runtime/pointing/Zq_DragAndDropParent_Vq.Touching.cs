/*
 * Finds what lies around the hand in each frame of an unfocused hand-trigger puzzle, records it in
 * three fields, and runs an action list when the state changes. Three latches remember which lists
 * have run, and each change re-arms the others. The order within a pass matters: the colliders are
 * sorted first, the no-piece case then needs to know whether a button was found, and holding is
 * judged last, on the latches just set.
 */
namespace Grimwick.PuzzleKit;

public sealed partial class Zq_DragAndDropParent_Vq
{
    /// <summary>The marker that the hand touches.</summary>
    public Transform? SelectedObjectAxis;

    /// <summary>The piece or tile that the hand touches.</summary>
    public Transform? SelectedObjectLogicOrGear;

    /// <summary>The button that the hand touches.</summary>
    public Transform? SelectedObjectPuzzleState;

    /// <summary>The hand holds a piece.</summary>
    public bool b_ObjSelected;

    /// <summary>The radius within which the hand touches.</summary>
    public float sphereRaySize = 0.01f;

    // The action lists of touching. Each runs once for each change.
    public List<MethodsList> methodsListCanGrabLogicOrGear = [];
    public List<MethodsList> methodsListLogicOrGearSelected = [];
    public List<MethodsList> methodsListLogicOrGearNoSelection = [];

    private readonly List<Collider> touched = [];
    private bool b_OnlyOneTimeCanGrab, b_OnlyOneTimeNoSelection, b_OnlyOneTimeSelected;

    public void CheckTriggerInterac()
    {
        Physics.OverlapSphere(Transform.Position, sphereRaySize, touched);
        // With no colliders left, a solved puzzle takes the no-piece path, which drops the piece
        // and runs the no-selection list once.
        if (Manager.currentPuzzleWithNoFocus.OrNull() is { b_PuzzleIsSolved: true })
            touched.Clear();

        bool touchesPiece = false;
        // The piece is not reset here; TouchNoPiece clears it when none is touched.
        SelectedObjectAxis = SelectedObjectPuzzleState = null;
        foreach (Collider collider in touched)
        {
            switch (KitTag.Of(collider.Owner))
            {
                case KitTag.PuzzleObject:
                    touchesPiece = true;
                    TouchPiece(collider.Owner);
                    break;
                case KitTag.PuzzleRefPosition:
                    SelectedObjectAxis = collider.Transform;
                    break;
                case KitTag.PuzzleStateObject:
                    SelectedObjectPuzzleState = collider.Transform;
                    break;
            }
        }

        if (!touchesPiece)
            TouchNoPiece();
        ShowHolding();
    }

    protected override void OnFrame()
    {
        if (Manager.currentPuzzleWithNoFocus.OrNull()?.puzlleIntearctionType == PuzzleInteractionType.HandTrigger)
            CheckTriggerInterac();
    }

    /// <summary>
    /// Chooses the transform to record: the part itself if it has a body on the drag layer, else a
    /// parent with a body, else a part on the puzzle layer. If none fits, the earlier value stays.
    /// With several pieces in reach, the last one that fits wins.
    /// </summary>
    private void TouchPiece(SceneObject part)
    {
        datasWindowReadyToUse_Vq? settings = Manager._dataGlobal;
        if (part.Get<RigidBody>() is not null && part.Layer == settings?.currentLayerPuzzleDragAndDrop)
            SelectedObjectLogicOrGear = part.Transform;
        else if (part.Parent?.Get<RigidBody>() is not null)
            SelectedObjectLogicOrGear = part.Parent.Transform;
        else if (part.Layer == settings?.currentLayerPuzzle)
            SelectedObjectLogicOrGear = part.Transform;

        b_OnlyOneTimeNoSelection = false;
        // Sliding from one piece straight to another does not run the list again.
        if (b_OnlyOneTimeCanGrab)
            return;
        (b_OnlyOneTimeSelected, b_OnlyOneTimeCanGrab) = (false, true);
        callMethods.Call_A_Method(methodsListCanGrabLogicOrGear);
    }

    private void TouchNoPiece()
    {
        SelectedObjectLogicOrGear = null;
        // On a button the latches stay as they are, so the no-selection list waits until the hand
        // leaves it.
        if (SelectedObjectPuzzleState is not null || b_OnlyOneTimeNoSelection)
            return;
        (b_OnlyOneTimeSelected, b_OnlyOneTimeCanGrab, b_OnlyOneTimeNoSelection) = (false, false, true);
        callMethods.Call_A_Method(methodsListLogicOrGearNoSelection);
    }

    private void ShowHolding()
    {
        if (b_ObjSelected && !b_OnlyOneTimeSelected)
        {
            b_OnlyOneTimeSelected = true;
            callMethods.Call_A_Method(methodsListLogicOrGearSelected);
        }
        else if (!b_ObjSelected && b_OnlyOneTimeSelected)
        {
            // After a release the next pass that touches a piece runs the can-grab list again,
            // which also re-arms the selected list.
            b_OnlyOneTimeCanGrab = false;
        }
    }
}
