using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Grimwick.PuzzleKit;

/// <summary>Shaped pieces to be set in their places.</summary>
public sealed class LogicsPuzzle_Vq : PlacementPuzzle<Logic_Vq>
{
    // One entry for each pivot.
    public List<SceneObject> pivotLogicList = [];
    public List<int> LogicsTypeList = [];

    /// <summary>True is a fake, which needs no piece.</summary>
    public List<bool> LogicsUseOrFakeList = [];

    /// <summary>The holders.</summary>
    public List<SceneObject> LogicList = [];

    /// <summary>For each piece: true starts at home and can be carried; false is fixed on the pivot of the same number.</summary>
    public List<bool> LogicsInitPositionWhenStart = [];

    // These two only travel in the record.
    public bool b_popUpDone;
    public bool b_UIFeedback = true;

    // The hand's ray, and its touch, rest on a button.
    public bool type1Once;
    public bool type2Once;

    public List<int> inGameLogicsPositionList => Standing;

    public List<Logic_Vq> pLogicList => Holders;

    protected override List<SceneObject> Pivots => pivotLogicList;

    protected override List<int> WantedTypes => LogicsTypeList;

    protected override List<bool> IsFake => LogicsUseOrFakeList;

    protected override List<SceneObject> HolderObjects => LogicList;

    protected override List<bool> IsLoose => LogicsInitPositionWhenStart;

    protected override string FixedTag => KitTag.LogicsFixed;

    private static int? OpenType => Manager.currentPuzzleWithNoFocus.OrNull()?.puzlleIntearctionType;

    private bool RayIsSpent => b_PuzzleSolved && OpenType == LineRaycast;

    /// <summary>The older hover feedback, for method lists.</summary>
    public void feedbackPuzzleState()
    {
        Transform? hovered = PuzzleInputMode.FindHovered(_detectClick, Zq_PuzzleDetector, myLayer, cameraUseForFocus, RayIsSpent);
        if (!StateButton.IsOne(hovered))
        {
            type1Once = type2Once = false;
        }
        else if (OpenType == LineRaycast && !type1Once)
        {
            type1Once = true;
            Manager.Hand?.Zq_CanGrabLogicOrGearMethods();
        }
        else if (OpenType == HandTrigger && !type2Once && Manager.Hand is { } hand)
        {
            type2Once = true;
            hand.callMethods.Call_A_Method(hand.methodsListCanGrabLogicOrGear);
        }
        else if (OpenType == Reticule && Manager.b_DesktopInputs)
        {
            InputMode.reticuleState(GrabFeedbackState.CanGrab);
        }
    }

    /// <summary>The older button handling, for method lists. It takes any puzzle's buttons for its own.</summary>
    public void puzzleStateButtons()
    {
        Transform? button = PuzzleInputMode.FindClickedButton(
            _detectClick, Zq_PuzzleDetector, myLayer, cameraUseForFocus, RayIsSpent);
        WorkButton(button);
        if (button?.Name == StateButton.Reset && !b_PuzzleSolved)
            Log.Info("Reset", this);
        else if (button?.Name == StateButton.Clue)
            Manager.Zq_DisplayClue(Transform);
    }

    protected override void WriteRecord(RecordWriter record) => record.Numbers(Standing).Flag(b_popUpDone).Flag(b_UIFeedback);

    protected override Action ReadRecord(RecordReader record, bool solved)
    {
        List<int> standing = ReadStanding(record);
        (bool, bool) flags = (record.Flag(), record.Flag());
        return () =>
        {
            (b_popUpDone, b_UIFeedback) = flags;
            LayOut(standing);
        };
    }

    // Scenes may set these; nothing reads them.
    public int LogicType;
    public int currentColor;
    public List<Color> colorList = [Color.White];
    public int HowManyLogics = 8;
    public List<bool> LogicsAvailableWhenStart = [];
    public List<int> LogicsPositionList = [];
    public SceneObject? popUpObject;
    public float popupSpeed = 3;
    public bool b_feedbackActivated;
    public List<idList> feedbackIDList = [new()];
}
