namespace Quelt.Puzzles;

/// <summary>A puzzle that is solved when other puzzles stand in a pattern of solved and unsolved. It looks on a timer.</summary>
public class PuzzleObserver : Puzzle_base
{
    /// <summary>Seconds until the first look.</summary>
    public float initialCheckSceneDelay;

    /// <summary>Seconds between looks.</summary>
    public float checkRepeatDelay;
    public List<ObservedPuzzleData?> observedPuzzlesData = [];

    /// <summary>An empty list counts as matched, and an entry without a puzzle as not.</summary>
    public override bool CheckIfSolved() => observedPuzzlesData.TrueForAll(static entry =>
        entry?.puzzle.OrNull() is { } puzzle && puzzle.CheckIfSolved() == entry.hasToBeSolved);

    public virtual void TimedPuzzleCheck()
    {
        if (IsSolved)
            return;
        IsSolved = CheckIfSolved();
        if (IsSolved)
            CancelCalls(nameof(TimedPuzzleCheck));
        else
            CallLater(nameof(TimedPuzzleCheck), checkRepeatDelay);
    }

    /// <summary>Observes every other puzzle on and under this object, each of which has to be solved.</summary>
    public virtual void UI_GetChildrenPuzzles(bool includeInactive) => observedPuzzlesData =
    [
        .. Owner.GetAllInChildren<Puzzle_base>(includeInactive)
            .Where(puzzle => puzzle != this)
            .Select(puzzle => new ObservedPuzzleData { puzzle = puzzle, hasToBeSolved = true }),
    ];

    protected override void OnFirstRun()
    {
        CallLater(nameof(TimedPuzzleCheck), initialCheckSceneDelay);
        IsRunning = true;
    }

    protected override void OnEnable()
    {
        if (IsRunning && !IsSolved && !IsCallPending(nameof(TimedPuzzleCheck)))
            CallLater(nameof(TimedPuzzleCheck), checkRepeatDelay);
    }

    protected override void OnDisable() => CancelCalls(nameof(TimedPuzzleCheck));

    public class ObservedPuzzleData
    {
        public Puzzle_base? puzzle;
        public bool hasToBeSolved;
    }
}
