/*
 * Turns mouse, gamepad and hand input into grabs and marker lighting, once per frame for the
 * device that CheckDevice picks. Each entry point lets DetectWithHand serve the two hand modes and
 * otherwise casts a ray from the pointer. A piece that can be grabbed passes through Offer, which
 * wants the key to go down in that frame, and then to Grab. Carry and FindMarker follow, whether
 * or not anything was taken.
 */
using Grimwick.PuzzleKit;
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Zq_;

// Keyboard and gamepad. With b_PuzzleRefPosition a lit marker stays lit when the pointer finds none.
public sealed partial class DragAndDrop_Vq
{
    /// <summary>
    /// A pair of latches shared by the hand ray and the mouse, so that callbacks run on a change
    /// and not on every frame.
    /// </summary>
    private bool b_OnlyOneTimeCanGrab, b_OnlyOneTimeNoSelection;

    private static Zq_Reticule_Vq? ManagersReticule => Manager.reticule.OrNull()?.Get<Zq_Reticule_Vq>();

    public void CheckObjectWithTag_Keyboard(bool b_PuzzleRefPosition, bool b_Wait, Camera objCamera)
    {
        Ray pointing = objCamera.RayThrough(Input.MousePosition);
        Key key = Manager.validationButtonKeyboard;
        if (!DetectWithHand(key) && HitBy(pointing, myLayer) is { } hit)
            DetectUnderMouse(hit, key);
        Carry(Input.MousePosition, objCamera);
        // The mouse drops on key up; for a gamepad, CheckDevice calls Release on the next press
        // instead.
        if (b_ValidationButtonPressed && !Manager.b_Pause && Input.WentUp(key))
            Release();
        FindMarker(pointing, mayLight: true, b_PuzzleRefPosition);
    }

    public void CheckObjectWithTag_Joystick(bool b_PuzzleRefPosition, Camera objCamera)
    {
        Vector2 point = dragAndDropMode == DevicePointer && ReticuleJoystick.OrNull()?.Get<JoystickReticule_Vq>() is { } cursor
            ? cursor.Point
            : Input.MousePosition;
        Ray pointing = objCamera.RayThrough(point);
        Key key = Manager.validationButtonJoystick;
        bool usesHand = DetectWithHand(key);
        // No new piece is looked for while one is held or a release still runs, since that release
        // works on currentSelectedGameObject.
        if (!usesHand && !b_ValidationButtonPressed && b_DeselectProcessEnded && HitBy(pointing, myLayer) is { } hit)
            DetectUnderGamepad(hit, key);
        Carry(point, objCamera);
        // Outside the hand modes, a gamepad lights a marker only when there is a current piece;
        // the mouse lights one even with none.
        FindMarker(pointing, mayLight: usesHand || currentSelectedGameObject.Exists(), b_PuzzleRefPosition);
    }

    /// <summary>False for the interaction types that do not use the hand.</summary>
    private bool DetectWithHand(Key key)
    {
        if (dragAndDropMode == LineRaycast && Manager.Hand is { } hand)
            DetectAlongRay(hand, key);
        else if (dragAndDropMode == HandTrigger
            && Manager.Hand?.SelectedObjectLogicOrGear?.Owner is var touched && CanGrab(touched) && Offer(key))
            Grab(touched);
        // Depends on the mode alone, so a hand mode suppresses the pointer ray even when the hand
        // is missing or found nothing.
        return dragAndDropMode is LineRaycast or HandTrigger;
    }

    private void DetectAlongRay(Zq_DragAndDropParent_Vq hand, Key key)
    {
        SceneObject? hit = HitBy(hand.Ray, myLayer);
        if (CanGrab(hit))
        {
            if (BeginsCanGrab())
                hand.Zq_CanGrabLogicOrGearMethods();
            if (!Offer(key))
                return;
            hand.Zq_LogicOrGearSelectedMethods();
            Grab(hit);
        }
        else if (KitTag.Of(hit) == KitTag.PuzzleStateObject)
        {
            // Re-arms the latch: the next miss runs the no-selection methods again, even if they
            // had already run.
            b_OnlyOneTimeNoSelection = false;
        }
        else if (BeginsNoSelection())
        {
            hand.Zq_LogicOrGearNoSelectionMethods();
        }
    }

    private void DetectUnderMouse(SceneObject hit, Key key)
    {
        Zq_Reticule_Vq? reticule = dragAndDropMode == Reticule ? s_Reticule.OrNull() : null;
        if (CanGrab(hit))
        {
            // The reticule's state is tested first, so the latches stay untouched when there is no
            // reticule or it already shows the piece as grabbable.
            if (reticule is { b_CanGrab: false } && BeginsCanGrab())
                reticule.callMethodsListCanGrabReticule();
            OfferUnderPointer(hit, key);
        }
        else if (reticule is { b_CanGrab: true } && BeginsNoSelection())
        {
            reticule.callMethodsReticuleNoSelection();
        }
    }

    private void DetectUnderGamepad(SceneObject hit, Key key)
    {
        Zq_Reticule_Vq? reticule = dragAndDropMode == Reticule ? s_Reticule.OrNull() : null;
        if (CanGrab(hit))
        {
            reticule?.Show(GrabFeedbackState.CanGrab);
            OfferUnderPointer(hit, key);
        }
        else if (KitTag.Of(hit) == KitTag.PuzzleStateObject)
        {
            puzzleObjectIsDetected = true;
        }
        else if (puzzleObjectIsDetected)
        {
            // The first miss after a detection only clears the selection, keeping the older last
            // piece if there was no current one; a second miss in a row shows NoSelection.
            puzzleObjectIsDetected = false;
            (lastSelectedGameObject, currentSelectedGameObject) = (currentSelectedGameObject ?? lastSelectedGameObject, null);
        }
        else
        {
            reticule?.Show(GrabFeedbackState.NoSelection);
        }
    }

    private void OfferUnderPointer(SceneObject piece, Key key)
    {
        if (!Offer(key))
            return;
        Grab(piece);
        if (dragAndDropMode == Reticule)
            ManagersReticule?.callMethodsListReticuleSelected();
    }

    /// <summary>Notes that a piece is within reach. True when the player asks for it in this frame.</summary>
    private bool Offer(Key key)
    {
        // Set even without a key press, so hovering alone counts as detection.
        puzzleObjectIsDetected = true;
        return Manager.WentDown(key);
    }

    private bool BeginsCanGrab()
    {
        // Over a piece for three frames this yields true, false, false; BeginsNoSelection must
        // succeed in between before it yields true again.
        bool isNew = !b_OnlyOneTimeCanGrab;
        (b_OnlyOneTimeCanGrab, b_OnlyOneTimeNoSelection) = (true, false);
        return isNew;
    }

    private bool BeginsNoSelection()
    {
        if (b_OnlyOneTimeNoSelection)
            return false;
        (b_OnlyOneTimeCanGrab, b_OnlyOneTimeNoSelection) = (false, true);
        return true;
    }
}
