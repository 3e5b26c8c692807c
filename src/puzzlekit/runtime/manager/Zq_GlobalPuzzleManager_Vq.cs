namespace Grimwick.PuzzleKit;

/// <summary>
/// The one kit-wide component: input family, cursor, keys, the open puzzle and the kit's widgets. It outlives its scene,
/// so its lists should call components on its own object, which find what the present scene holds.
/// </summary>
public sealed partial class Zq_GlobalPuzzleManager_Vq : KitComponent
{
    public datasWindowReadyToUse_Vq? _dataGlobal;

    public string HorizontalAxisJoystickLeft = "Horizontal";
    public string verticalAxisJoystickLeft = "Vertical";
    public Key validationButtonJoystick = Key.PadSouth;
    public Key backButtonJoystick = Key.PadEast;
    public Key validationButtonKeyboard = Key.MouseLeft;
    public Key backButtonKeyboard = Key.MouseRight;

    /// <summary>Steps for entering a focus puzzle.</summary>
    public List<MethodsList> methodsList = [];

    /// <summary>Steps for leaving a focus puzzle.</summary>
    public List<MethodsList> methodsListExitPuzzle = [];

    // A puzzle without focus runs two lists side by side, whatever its interaction type.
    public List<MethodsList> methodsListEnterPuzzleNoFocus = [];
    public List<MethodsList> methodsListEnterPuzzleNoFocusReticule = [];
    public List<MethodsList> methodsListExitPuzzleNoFocus = [];
    public List<MethodsList> methodsListExitPuzzleNoFocusReticule = [];

    /// <summary>The puzzle under the view ray, or the one entered through it.</summary>
    public Zq_PuzzleDetector_Vq? currentPuzzle;

    /// <summary>Despite its name: the puzzle that was entered last, with or without focus, until it is left.</summary>
    public Zq_PuzzleDetector_Vq? currentPuzzleWithNoFocus;

    /// <summary>Keys pick, drag and enter nothing.</summary>
    public bool b_Pause;

    /// <summary>The hand pointer's object.</summary>
    public Transform? dragAndDropParent;

    public Zq_DragAndDropParent_Vq? Zq_DragAndDropParent;

    /// <summary>The camera that picks go through without focus, in place of the main camera.</summary>
    public Camera? zq_MainCamera;

    public static Zq_GlobalPuzzleManager_Vq? instance => Sole<Zq_GlobalPuzzleManager_Vq>.Instance;

    /// <exception cref="ContentException">Neither this scene nor an earlier one holds a manager.</exception>
    public static Zq_GlobalPuzzleManager_Vq Required =>
        instance
        ?? throw new ContentException($"A scene that uses the puzzle kit needs a {nameof(Zq_GlobalPuzzleManager_Vq)}.");

    /// <summary>The hand pointer, unless there is none or it went with its scene.</summary>
    public Zq_DragAndDropParent_Vq? Hand => Zq_DragAndDropParent.OrNull();

    /// <summary>The validation key of the desktop family in use went down in this frame. Never on touch.</summary>
    public bool ValidationPressed =>
        b_DesktopInputs && WentDown(b_Joystick ? validationButtonJoystick : validationButtonKeyboard);

    /// <summary>The key went down in this frame, and the kit is not paused.</summary>
    public bool WentDown(Key key) => !b_Pause && Input.WentDown(key);

    public void changeCurrentPuzzle(Zq_PuzzleDetector_Vq? newPuzzleSelected) => currentPuzzle = newPuzzleSelected;

    public Camera? returnMainCamera() => zq_MainCamera.OrNull() ?? Camera.Main;

    public IEnumerator<Wait> CallAllTheMethodsOneByOneWhenFocusStartsOnAPuzzle() => callMethods.OneByOne(methodsList);

    public IEnumerator<Wait> CallAllTheMethodsOneByOneWhenFocusEndedOnAPuzzle() => callMethods.OneByOne(methodsListExitPuzzle);

    public IEnumerator<Wait> CallAllTheMethodsOneByOneWhenNoFocusStartsOnAPuzzle() =>
        callMethods.OneByOne(methodsListEnterPuzzleNoFocus);

    public IEnumerator<Wait> CallAllTheMethodsOneByOneWhenNoFocusStartsOnAPuzzleReticule() =>
        callMethods.OneByOne(methodsListEnterPuzzleNoFocusReticule);

    public IEnumerator<Wait> CallAllTheMethodsOneByOneWhenNoFocusEndedOnAPuzzle() =>
        callMethods.OneByOne(methodsListExitPuzzleNoFocus);

    public IEnumerator<Wait> CallAllTheMethodsOneByOneWhenNoFocusEndedOnAPuzzleReticule() =>
        callMethods.OneByOne(methodsListExitPuzzleNoFocusReticule);

    protected override void OnCreate()
    {
        if (Sole<Zq_GlobalPuzzleManager_Vq>.Claim(this) && b_LockStateWhenStart && b_AutoLockCursorWhenGameStarts)
            StartRoutine(changeLockStateLock());
    }

    protected override void OnFirstRun()
    {
        Owner.KeepAcrossScenes();
        if (dragAndDropParent.Exists())
            Zq_DragAndDropParent = dragAndDropParent.Get<Zq_DragAndDropParent_Vq>();
    }

    // Scenes may set these; nothing reads them.
    public Color color_01 = InspectorColors.PaleAmber;
    public Color color_02 = InspectorColors.Amber;
    public Color color_03 = InspectorColors.PaleCyan;
    public Color color_04 = InspectorColors.Cyan;
    public Color color_05 = InspectorColors.PaleCoral;
    public bool t_Inputs;
    public int editorModeDisplayed;
    public Zq_PuzzleRaycast_Vq? charaPuzzleRaycast;
}
