namespace Quelt.Puzzles;

/// <summary>
/// The life of a puzzle, driven from outside: the story enters and exits it, a close-up gives it the focus, and a save game
/// asks for its state.
/// </summary>
public partial class Puzzle_base : Component, IDepartureListener
{
    /// <summary>Whether the solved flag may fall again.</summary>
    public bool canBeUnsolved;
    public StateChangeMoment stateChangeMoment;
    public UniversalAction? onSolutionAction = new();
    public UniversalAction? onSolutionLostAction = new();

    protected bool isRunning;
    protected bool waitingForVisualObject;
    protected Hotspot? cachedHotspot;
    protected Lockable? cachedLockElements;

    private bool isFocused;

    /// <summary>The one entered most recently and not yet exited. Entering another does not exit it.</summary>
    public static Puzzle_base? lastRunningPuzzle
    {
        get => World.Shared<SharedState>().LastRunning.OrNull();
        set => World.Shared<SharedState>().LastRunning = value;
    }

    /// <summary>A running puzzle keeps the lock on its own object locked.</summary>
    [RunTime]
    public virtual bool IsRunning
    {
        get => isRunning;
        set
        {
            isRunning = value;
            cachedLockElements.OrNull()?.IsLocked = value;
        }
    }

    /// <summary>Passed down to the puzzles on and under this object.</summary>
    public virtual bool IsFocused
    {
        get => isFocused;
        protected set
        {
            if (isFocused == value)
                return;
            isFocused = value;
            foreach (Puzzle_base part in Owner.GetAllInChildren<Puzzle_base>())
                part.IsFocused = value;
        }
    }

    public static void AbortLastRunningPuzzle()
    {
        if (lastRunningPuzzle is { IsRunning: true } running)
            running.PuzzleExit(abort: true);
    }

    public virtual void PuzzleEnter()
    {
        IsRunning = true;
        lastRunningPuzzle = this;
        cachedHotspot.OrNull()?.TurnOff();
    }

    /// <returns>True for a running puzzle that is left without aborting.</returns>
    public virtual bool PuzzleExit(bool abort)
    {
        if (!IsRunning)
            return false;
        if (lastRunningPuzzle == this)
            lastRunningPuzzle = null;
        cachedHotspot.OrNull()?.TurnOn();
        IsRunning = false;
        return !abort;
    }

    public virtual void FocusIn() => IsFocused = true;

    public virtual void FocusOut() => IsFocused = false;

    public virtual void VisualObjectComplete() => waitingForVisualObject = false;

    public virtual void LoadData(string stringData, int rememberConstantID)
    {
    }

    /// <summary>Empty for a puzzle that has no record of its own.</summary>
    public virtual string SaveData(int rememberConstantID) => "";

    public string UI_Title_Status() => $"Running: {Shouted(IsRunning)}";

    public string UI_Title_SubStatus() => $"Solved: {Shouted(IsSolved)}";

    /// <summary>Otherwise the scene would be remembered with this puzzle's hotspot off and its lock locked.</summary>
    void IDepartureListener.OnDeparture()
    {
        if (lastRunningPuzzle == this)
            AbortLastRunningPuzzle();
    }

    protected override void OnCreate() => PuzzleAwake();

    protected virtual void PuzzleAwake()
    {
        cachedHotspot = GetInChildren<Hotspot>(includeInactive: true);
        cachedLockElements = Get<Lockable>();
    }

    private static string Shouted(bool flag) => flag ? "TRUE" : "FALSE";

    private sealed class SharedState
    {
        public Puzzle_base? LastRunning { get; set; }

        /// <summary>The puzzle that is taking its state from a save game at this moment.</summary>
        public Puzzle_base? Restoring { get; set; }
    }
}
