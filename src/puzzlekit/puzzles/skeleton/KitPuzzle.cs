namespace Grimwick.PuzzleKit;

/// <summary>
/// What all kit puzzles share: their companions, the flow of a frame, and becoming solved. A puzzle type adds its rules,
/// its layout and the fields of its record. Access conditions, solved sequence and input mode sit on the same object.
/// </summary>
public abstract partial class KitPuzzle : KitComponent, IContentChecked
{
    /// <summary>Final: neither a reset nor a load clears it.</summary>
    public bool b_PuzzleSolved;

    /// <summary>The layers that picks look at. The kit's settings, where there are any, replace it.</summary>
    public LayerMask myLayer;

    public Zq_PuzzleDetector_Vq Zq_PuzzleDetector = null!;

    /// <summary>The camera that picks go through while the puzzle has focus.</summary>
    public Camera? cameraUseForFocus;

    /// <summary>An action list, run once in the first frame in which the puzzle can be played.</summary>
    public List<MethodsList> methodsList = [];

    public bool b_OnlyTheFirstTime = true;
    public AudioClip? a_KeyPressed;
    public float a_KeyPressedVolume = 1;
    public AudioClip? a_Reset;
    public float a_ResetVolume = 1;

    private bool hasBegun;

    public conditionsToAccessThePuzzle_Vq _conditionsToAccessThePuzzle => field ??= Get<conditionsToAccessThePuzzle_Vq>()!;

    public actionsWhenPuzzleIsSolved_Vq _actionsWhenPuzzleIsSolved => field ??= Get<actionsWhenPuzzleIsSolved_Vq>()!;

    public detectPuzzleClick_Vq _detectClick { get; } = new();

    public AudioSource? a_Source => Get<AudioSource>();

    protected PuzzleInputMode InputMode => field ??= Get<PuzzleInputMode>()!;

    /// <summary>The camera that the player sees the puzzle through.</summary>
    protected Camera? ViewCamera => Zq_PuzzleDetector.b_FocusActivated ? cameraUseForFocus : Manager.returnMainCamera();

    string? IContentChecked.FindMistake() =>
        LayoutRules.Require(Zq_PuzzleDetector is not null, "a kit puzzle needs its Zq_PuzzleDetector")
        ?? Needs<conditionsToAccessThePuzzle_Vq>() ?? Needs<actionsWhenPuzzleIsSolved_Vq>() ?? Needs<PuzzleInputMode>()
        ?? FindLayoutMistake();

    /// <summary>What is wrong with the authored lists, or null. See <see cref="LayoutRules"/>.</summary>
    protected abstract string? FindLayoutMistake();

    /// <summary>Once, before the first layout.</summary>
    protected virtual void Prepare() { }

    protected virtual LayerMask PickedLayers(datasWindowReadyToUse_Vq settings) => settings.TileMask;

    /// <summary>One frame of play, while the puzzle is activated and unsolved.</summary>
    protected abstract void Play();

    /// <summary>Just before the solved state is shown. <paramref name="inPlay"/> is false for a restored one.</summary>
    protected virtual void OnSolved(bool inPlay) { }

    protected sealed override void OnFirstRun() => Begin();

    protected sealed override void OnFrame()
    {
        conditionsToAccessThePuzzle_Vq access = _conditionsToAccessThePuzzle;
        if (access.b_PuzzleIsActivated)
        {
            if (b_OnlyTheFirstTime)
            {
                b_OnlyTheFirstTime = false;
                callMethods.Call_A_Method(methodsList);
            }

            if (!b_PuzzleSolved)
                Play();
        }

        // A refused puzzle keeps its exit button, as a solved one does: on touch there is no other way out.
        bool isOver = b_PuzzleSolved || (access.WasRefused && !access.b_PuzzleIsActivated);
        if (access.b_PuzzleStateButtons && (access.b_PuzzleIsActivated || (isOver && Zq_PuzzleDetector.b_FocusActivated)))
        {
            InputMode.feedbackPuzzleState(_detectClick, Zq_PuzzleDetector, myLayer, cameraUseForFocus, isOver);
            InputMode.puzzleStateButtons(_detectClick, Zq_PuzzleDetector, myLayer, cameraUseForFocus, this, Owner, isOver);
        }
    }

    /// <summary>The tile, piece or button that the player picked in this frame, if any.</summary>
    protected SceneObject? Pick() => InputMode
        .returnObjectSelectedObject(_detectClick, Zq_PuzzleDetector, myLayer, validationButtonJoystick, cameraUseForFocus)?.Owner;

    /// <summary>Takes the verdict of a solve check. The debug overlay's switch makes every check pass.</summary>
    protected void Judge(bool isSolved)
    {
        if (isSolved)
            puzzleSolved();
        if (CanvasD_Vq.SolvesEverything)
            puzzleSolved();
    }

    protected void puzzleSolved()
    {
        OnSolved(inPlay: !b_PuzzleSolved);
        if (!b_PuzzleSolved || CanvasD_Vq.SolvesEverything)
            _actionsWhenPuzzleIsSolved.F_PuzzleSolved();
        else
            _actionsWhenPuzzleIsSolved.b_actionsWhenPuzzleIsSolved = true;
        _conditionsToAccessThePuzzle.changeSpriteAndLedWhenPuzzleSolved();
        _actionsWhenPuzzleIsSolved.objectActivatedWhenPuzzleIsSolved?.SetActive(true);
        b_PuzzleSolved = true;
        Zq_PuzzleDetector.b_PuzzleIsSolved = true;
        InputMode.Zq_InitAfterAPuzzleSolved();
    }

    /// <summary>What the puzzle types' older button handling shares. In play, the input mode works the buttons.</summary>
    protected void WorkButton(Transform? button)
    {
        if (button?.Name == StateButton.Reset && !b_PuzzleSolved)
            F_ResetPuzzle();
        else if (button?.Name == StateButton.Exit)
            StateButton.Leave(Zq_PuzzleDetector);
        else if (button?.Name == StateButton.Clue)
            Log.Info(StateButton.ClueMessage, this);
    }

    /// <summary>Cuts off the puzzle's previous sound. Silent without a clip or a source.</summary>
    protected void PlaySound(AudioClip? clip, float volume) => KitSound.Play(a_Source, clip, volume);

    protected string? Needs<T>() where T : Component =>
        LayoutRules.Require(Get<T>() is not null, $"{GetType().Name} needs a {typeof(T).Name} on its object");

    /// <summary>A save, load or reset may come before the first run, and must find the puzzle laid out all the same.</summary>
    private void Begin()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        if (Manager._dataGlobal is { } settings)
            myLayer = PickedLayers(settings);
        Prepare();
        TakeStartLayout();
    }

    // Scenes may set these; nothing in play depends on them.
    public int validationButtonJoystick = 4;
    public bool helpBoxEditor = true;
    public bool b_UsePuzzleFocus = true;
    public bool VisualizeSprite = true;
    public int selectDefaultTile;
    public List<SceneObject?> defaultTileList = [];
    public SceneObject? defaultTile;
    public int toolbarCurrentValue;
    public int SquareSize = 80;
    public int currentSelectedSprite;
    public SceneObject? iconPosition;
}
