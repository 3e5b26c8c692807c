using Grimwick.PuzzleKit;

namespace Grimwick.Game;

/// <summary>
/// Fits a tile puzzle without focus to a first-person player. It is played as its input mode says with a mouse or a gamepad,
/// and by tapping on touch, where the hand pointer takes no clicks.
/// </summary>
public sealed class PlayedInPlace : KitComponent
{
    private int desktopType;
    private float viewRayDistance;
    private (bool IsOpen, int Type, bool IsSolved) last;

    /// <summary>It sees nothing while this puzzle is open, so that the next one cannot be entered from here.</summary>
    public Zq_PuzzleRaycast_Vq ViewRay { get; set; } = null!;

    private Zq_PuzzleMoveType_Vq Mode => Get<Zq_PuzzleMoveType_Vq>()!;

    private Zq_PuzzleDetector_Vq Detector => Get<KitPuzzle>()!.Zq_PuzzleDetector;

    protected override void OnCreate() => (desktopType, viewRayDistance) = (Mode.puzzleMoveMode, ViewRay.RayDistance);

    protected override void OnAfterFrame()
    {
        int type = Manager.b_DesktopInputs ? desktopType : PuzzleInteractionType.Reticule;
        Mode.puzzleMoveMode = Detector.puzlleIntearctionType = type;
        bool isOpen = Manager.currentPuzzleWithNoFocus == Detector;

        // The clue page, and the gamepad's choice between its cursor and the view, go by the current puzzle.
        if (isOpen)
            Manager.changeCurrentPuzzle(Detector);
        if (isOpen != last.IsOpen)
            ViewRay.RayDistance = isOpen ? 0 : viewRayDistance;
        if (last != (isOpen, type, Detector.b_PuzzleIsSolved) && (isOpen || last.IsOpen))
            RefreshPointers(isOpen && !Detector.b_PuzzleIsSolved);
        last = (isOpen, type, Detector.b_PuzzleIsSolved);
    }

    private static void RefreshPointers(bool isPlayed)
    {
        Manager.Hand?.Zq_methodsLineModeRaycastReset();
        Manager.FetchReticule()?.Get<Zq_Reticule_Vq>()?.Show(GrabFeedbackState.NoSelection);
        Zq_OnlyForDemoCharacter_Vq? steps = Manager.Get<Zq_OnlyForDemoCharacter_Vq>();
        steps?.bool_DeactivateHand();
        if (isPlayed)
            steps?.bool_ActivateHand();
    }
}
