/*
 * Takes over the open puzzle's interaction type before each pick and leaves the picking to the
 * base class.
 */
namespace Grimwick.PuzzleKit;

/// <summary>The input mode of a placement puzzle. It follows the open puzzle's type, which the drag service decides.</summary>
public sealed class Zq_PuzzleMoveTypeGearLogic_Vq : PuzzleInputMode
{
    public override Transform? returnObjectSelectedObject(
        detectPuzzleClick_Vq _detectClick, Zq_PuzzleDetector_Vq Zq_PuzzleDetector,
        LayerMask myLayer, int validationButtonJoystick, Camera? cameraUseForFocus)
    {
        // Stored and not just passed on, because Zq_InitAfterAPuzzleSolved reads it later; when
        // OpenType is null, the last type stays.
        puzzleMoveMode = OpenType ?? puzzleMoveMode;
        return base.returnObjectSelectedObject(
            _detectClick, Zq_PuzzleDetector, myLayer, validationButtonJoystick, cameraUseForFocus);
    }

    /// <summary>
    /// A tile puzzle, like null, is only logged.
    /// </summary>
    protected override void Reset(KitPuzzle? puzzle)
    {
        Log.Info("Reset", this);
        if (puzzle is not TilePuzzle)
            puzzle?.F_ResetPuzzle();
    }

    protected override string ExitRefusalSuffix(Transform button) => $": {button.Name}";

    protected override void OnRayMetButton(Zq_DragAndDropParent_Vq hand) => hand.Zq_CanGrabLogicOrGearMethods();
}
