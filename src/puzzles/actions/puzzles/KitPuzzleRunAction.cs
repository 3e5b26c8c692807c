namespace Grimwick.Puzzles;

/// <summary>Starts a kit puzzle through its detector, with the player hidden, and waits until it takes no more input.</summary>
/// <param name="pause">What a run returns while it waits.</param>
public abstract class KitPuzzleRunAction(float pause) : PuzzleRunAction
{
    protected Zq_PuzzleDetector_Vq? cachedDetector;

    public override void AssignValues(ActionParameters parameters)
    {
        base.AssignValues(parameters);
        cachedDetector = GetDetector(runtimeLinkedObject);
    }

    public override float Run()
    {
        if (IsRunning)
            return cachedDetector.OrNull()?.accessPuzzle is { b_PuzzleIsActivated: true } ? pause : Finish();

        IsRunning = true;
        Player.Current?.Hide();
        if (!cachedDetector.Exists())
            return Finish();
        wasAlreadySolved = cachedDetector.b_PuzzleIsSolved;
        if (!wasAlreadySolved)
            cachedDetector.VQ_Start_A_Puzzle();
        return pause;
    }

    public override int ChooseOutput() => !cachedDetector.Exists() ? NotSolved
        : wasAlreadySolved ? SolvedAlready
        : cachedDetector.b_PuzzleIsSolved ? SolvedNow : NotSolved;

    public virtual Zq_PuzzleDetector_Vq? GetDetector(SceneObject? go) => go?.GetInChildren<Zq_PuzzleDetector_Vq>();
}
