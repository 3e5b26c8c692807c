/*
 * Picks through the base class and, for a line raycast only, also switches the hand's grab
 * feedback as the ray meets or leaves something.
 */
namespace Grimwick.PuzzleKit;

/// <summary>The input mode of a tile puzzle. The scene sets its interaction type.</summary>
public sealed class Zq_PuzzleMoveType_Vq : PuzzleInputMode
{
    public override Transform? returnObjectSelectedObject(
        detectPuzzleClick_Vq _detectClick, Zq_PuzzleDetector_Vq Zq_PuzzleDetector,
        LayerMask myLayer, int validationButtonJoystick, Camera? cameraUseForFocus)
    {
        Transform? picked = base.returnObjectSelectedObject(
            _detectClick, Zq_PuzzleDetector, myLayer, validationButtonJoystick, cameraUseForFocus);
        if (puzzleMoveMode != PuzzleInteractionType.LineRaycast || Hand is not { } hand)
            return picked;

        bool hovering = _detectClick.DetectPuzzleStateObjectsRaycast(myLayer, false) is not null;
        // A ray resting on one object for many frames calls the hand once; the first check passes
        // even when nothing is hit.
        if (!HoverChanged(hovering))
            return picked;
        if (hovering)
            hand.Zq_CanGrabLogicOrGearMethods();
        else
            hand.Zq_LogicOrGearNoSelectionMethods();
        return picked;
    }

    /// <summary>
    /// The cast gives null for any other kind of puzzle, which is then left as it is.
    /// </summary>
    protected override void Reset(KitPuzzle? puzzle)
    {
        (puzzle as TilePuzzle)?.F_ResetPuzzle();
        Log.Info("Reset", this);
    }
}
