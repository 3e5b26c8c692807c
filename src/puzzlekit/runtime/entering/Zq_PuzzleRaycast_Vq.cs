namespace Grimwick.PuzzleKit;

/// <summary>
/// The view ray: it moves with the player's view, finds the puzzle ahead, and enters and leaves it on the keys.
/// </summary>
public sealed partial class Zq_PuzzleRaycast_Vq : KitComponent
{
    /// <summary>The name that the rest of the kit finds the view ray by.</summary>
    public const string ObjectName = "puzzleRaycast";

    public bool b_AutoInitialization = true;

    /// <summary>The last detection found a puzzle.</summary>
    public bool b_PuzzleFind;

    /// <summary>A puzzle was entered from here and has not been left. Detection rests meanwhile.</summary>
    public bool b_isPuzzleActivated;

    public Zq_PuzzleDetector_Vq? currentPuzzle;
    public SceneObject? btn_MobilePuzzle;

    private readonly Zq_VariousMethods_Vq search = new();
    private int frameLeft = -1;

    private static bool UsesMobileButton => !Manager.b_DesktopInputs || Manager.b_iconPuzzleMobile;

    private SceneObject? MobileButton => btn_MobilePuzzle = btn_MobilePuzzle.OrNull() ?? Find_btn_MobilePuzzle();

    public void Zq_Init()
    {
        objMainCamera = Manager.returnMainCamera();
        btn_MobilePuzzle = Find_btn_MobilePuzzle();
        GlobalPuzzleManager = Manager;
        if (Manager.FetchReticule() is { } reticule)
        {
            if (Manager.b_Reticule)
                reticuleInitColor = reticule.Color;
            reticule.Owner.SetActive(Manager.b_Reticule);
        }

        myLayer = Manager._dataGlobal?.DetectorMask ?? myLayer;
    }

    public SceneObject? Find_btn_MobilePuzzle() =>
        search.FindAnObjectUsingItsParent(Zq_PlayerInfos_Vq.CanvasName, Zq_PlayerInfos_Vq.PuzzleButtonName);

    /// <summary>Enters the current puzzle without asking its conditions first.</summary>
    public void Zq_ActivatePuzzle()
    {
        if (currentPuzzle.OrNull() is not { } puzzle)
            return;
        b_isPuzzleActivated = true;
        puzzle.Zq_ActivatePuzzle(objMainCamera);
        if (!puzzle.b_FocusActivated)
            return;
        Manager.ShowReticule(false);
        Manager.ShowIcon(false);
        if (UsesMobileButton)
            MobileButton?.SetActive(false);
    }

    public void Zq_DeactivatePuzzle()
    {
        b_isPuzzleActivated = false;
        currentPuzzle.OrNull()?.WaitAFewSeconds();
        currentPuzzle = null;
        Manager.ShowReticule(true);
        Manager.ShowIcon(true);
    }

    /// <summary>The puzzle was left some other way: by its exit button, or at the end of its solved sequence.</summary>
    public void PreventBugWhenPlayerExitAPuzzle()
    {
        currentPuzzle = null;
        b_isPuzzleActivated = false;
        frameLeft = Clock.Frame;
        Manager.ShowReticule(true);
    }

    protected override void OnFirstRun()
    {
        if (b_AutoInitialization)
            Zq_Init();
    }

    protected override void OnFrame()
    {
        // A puzzle without focus does not tell the ray when the player walks out of it.
        if (b_isPuzzleActivated && currentPuzzle is { b_FocusActivated: false, accessPuzzle.b_PuzzleStateButtons: false })
            b_isPuzzleActivated = false;
        if (!b_isPuzzleActivated)
            b_PuzzleFind = Zq_DetectPuzzle();
        if (Manager.b_DesktopInputs)
            AnswerKeys();
        if (UsesMobileButton)
            UpdateMobileButton();
    }

    private void AnswerKeys()
    {
        // The click on an exit button is also a press of the validation key, and must not lead straight back in.
        if (b_PuzzleFind && !b_isPuzzleActivated && currentPuzzle.Exists() && frameLeft != Clock.Frame
            && (Manager.WentDown(Manager.validationButtonKeyboard) || Manager.WentDown(Manager.validationButtonJoystick)))
        {
            if (currentPuzzle.accessPuzzle.ReturnIfAllTheConditionsReturnTrue())
                Zq_ActivatePuzzle();
            else
                currentPuzzle.accessPuzzle.CallFeedbackMethods();
        }

        if (b_isPuzzleActivated && currentPuzzle.OrNull()?.puzlleIntearctionType == PuzzleInteractionType.DevicePointer
            && (Manager.WentDown(Manager.backButtonKeyboard) || Manager.WentDown(Manager.backButtonJoystick)))
        {
            Zq_DeactivatePuzzle();
        }
    }

    private void UpdateMobileButton()
    {
        if (b_PuzzleFind && !b_isPuzzleActivated && currentPuzzle.OrNull() is { b_FocusActivated: true })
            MobileButton?.SetActive(true);
        else if (!b_PuzzleFind && !Manager.currentPuzzleWithNoFocus.Exists())
            MobileButton?.SetActive(false);
    }

    // Scenes may set these; nothing in play depends on them.
    public bool b_DeactivateMainCamera = true;
    public Camera? objMainCamera;
    public Zq_GlobalPuzzleManager_Vq? GlobalPuzzleManager;
}
