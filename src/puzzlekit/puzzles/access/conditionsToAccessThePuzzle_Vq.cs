namespace Grimwick.PuzzleKit;

/// <summary>Decides whether a puzzle may be played, tells the player when not, and drives its state icon and lamp.</summary>
public sealed class conditionsToAccessThePuzzle_Vq : KitComponent
{
    /// <summary>The puzzle takes play input.</summary>
    public bool b_PuzzleIsActivated;

    /// <summary>The puzzle has been entered, so its buttons answer.</summary>
    public bool b_PuzzleStateButtons;

    /// <summary>A condition list.</summary>
    public List<MethodsList> methodsList = [];

    /// <summary>An action list, run when the conditions refuse the player.</summary>
    public List<MethodsList> methodsListFeedback = [];

    /// <summary>The puzzle's clues, found before the first frame.</summary>
    public Zq_Clue_Vq? objClueBox;

    public Zq_PuzzleSpriteState_Vq? puzzleSprite;
    public Zq_PuzzleLight_Vq? ledPuzzleSolved;

    public actionsWhenPuzzleIsSolved_Vq? _actionsWhenPuzzleIsSolved => Get<actionsWhenPuzzleIsSolved_Vq>();

    /// <summary>The conditions refused the player at the last entry.</summary>
    public bool WasRefused { get; private set; }

    /// <summary>
    /// The decision on entering. Access begins after the end of the frame, so that the click that entered is not played.
    /// </summary>
    public void checkIfPuzzleIsAvailable()
    {
        WasRefused = false;
        if (IsPlayable())
        {
            StartRoutine(WaitBeforeStartingPuzzle());
        }
        else if (!ReturnIfAllTheConditionsReturnTrue())
        {
            (b_PuzzleIsActivated, WasRefused) = (false, true);
            CallFeedbackMethods();
        }
    }

    public bool ReturnIfAllTheConditionsReturnTrue() => callMethods.Call_A_Method_Only_Boolean(methodsList);

    public void CallFeedbackMethods() => callMethods.Call_A_Method(methodsListFeedback);

    /// <summary>Refreshes the state icon.</summary>
    public void checkAccessAllowed()
    {
        int icon = IsPlayable() ? Zq_PuzzleSpriteState_Vq.Accessible : Zq_PuzzleSpriteState_Vq.NotAccessible;
        puzzleSprite = puzzleSprite.OrNull() ?? checkForZq_PuzzleSpriteState();
        ledPuzzleSolved = ledPuzzleSolved.OrNull() ?? checkForZq_PuzzleLight();
        ShowIcon(icon);
    }

    public bool Bool_checkAccessAllowed()
    {
        checkAccessAllowed();
        return true;
    }

    public void changeSpriteAndLedWhenPuzzleSolved()
    {
        puzzleSprite = checkForZq_PuzzleSpriteState();
        ledPuzzleSolved = checkForZq_PuzzleLight();
        if (ledPuzzleSolved is { Owner.IsActiveInHierarchy: true })
            ledPuzzleSolved.Zq_Btn_On();
        ShowIcon(Zq_PuzzleSpriteState_Vq.Solved);
    }

    protected override void OnFirstRun() => objClueBox = Owner.FindNamed(Zq_Clue_Vq.ObjectName)?.Get<Zq_Clue_Vq>();

    private bool IsPlayable() =>
        (ReturnIfAllTheConditionsReturnTrue() && _actionsWhenPuzzleIsSolved is not { b_actionsWhenPuzzleIsSolved: true })
        || CanvasD_Vq.UnlocksEverything;

    private IEnumerator<Wait> WaitBeforeStartingPuzzle()
    {
        yield return Wait.EndOfFrame;
        b_PuzzleIsActivated = true;
    }

    private void ShowIcon(int number)
    {
        if (puzzleSprite is { Owner.IsActiveInHierarchy: true })
            puzzleSprite.Zq_ChangeSprite(number);
    }

    private Zq_PuzzleSpriteState_Vq? checkForZq_PuzzleSpriteState() =>
        Owner.FindNamed("Sprite_PuzzleState")?.Get<Zq_PuzzleSpriteState_Vq>();

    private Zq_PuzzleLight_Vq? checkForZq_PuzzleLight() => Owner.FindNamed("Lever_Light_Feedback")?.Get<Zq_PuzzleLight_Vq>();

    // Scenes may set these; nothing reads them.
    public bool onlyFocusMode;
    public bool b_feedbackActivated;
    public bool b_ActivateDoubleTapIcon = true;
    public bool b_CheckSpriteAndLed;
    public SceneObject? puzzleCamera;
}
