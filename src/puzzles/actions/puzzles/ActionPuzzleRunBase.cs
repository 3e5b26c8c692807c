/*
 * Run enters the puzzle once, then looks at it at intervals until it is solved or has stopped
 * running, and leaves it. ChooseOutput turns the outcome into one of three outputs and starts the
 * exit list. Both work on the puzzle that AssignValues picked, and Run tells ChooseOutput through
 * wasAlreadySolved that there was nothing to play.
 */
namespace Grimwick.Puzzles;

/// <summary>Enters a <see cref="Puzzle_base"/> and waits until it is solved or left.</summary>
public class ActionPuzzleRunBase : PuzzleRunAction
{
    private const float SecondsBetweenLooks = 0.5f;

    /// <summary>Unless set, the puzzle on or under the linked object.</summary>
    public Puzzle_base? puzzle;
    public ActionListAsset? parallelRunOnEnter;
    public ActionListAsset? parallelRunOnExit;

    private Puzzle_base? subject;

    public ActionPuzzleRunBase() => (Title, Description) = ("Puzzle Run", "Runs a Generic Puzzle (Base class).");

    public override void AssignValues(ActionParameters parameters)
    {
        base.AssignValues(parameters);
        subject = puzzle.OrNull() ?? GetPuzzle(runtimeLinkedObject);
    }

    public override float Run()
    {
        // Also reached when the puzzle disappears during the wait; clearing IsRunning lets a later
        // run start afresh.
        if (!subject.Exists())
        {
            IsRunning = false;
            return Done;
        }

        if (!IsRunning)
        {
            // A puzzle solved beforehand is not entered and runs neither list, since ChooseOutput
            // returns before the exit list.
            wasAlreadySolved = subject.CheckIfSolved();
            if (wasAlreadySolved)
                return Done;
            TryToRunAssetFileInParallel(parallelRunOnEnter);
            subject.PuzzleEnter();
            IsRunning = true;
        }

        // The first look comes right after entering. A solution found 0.1 seconds after a look is
        // noticed about 0.4 seconds later.
        bool solved = subject.CheckIfSolved();
        if (!solved && subject.IsRunning)
            return SecondsBetweenLooks;
        // Leaving without a solution counts as an abort.
        subject.PuzzleExit(abort: !solved);
        return Finish();
    }

    public override int ChooseOutput()
    {
        if (!subject.Exists())
            return NotSolved;
        if (wasAlreadySolved)
            return SolvedAlready;
        int output = subject.CheckIfSolved() ? SolvedNow : NotSolved;
        TryToRunAssetFileInParallel(parallelRunOnExit);
        return output;
    }

    public virtual Puzzle_base? GetPuzzle(SceneObject? go) => go?.GetInChildren<Puzzle_base>();

    /// <summary>
    /// Runs a list through the starter on or under the puzzle, which keeps it afterwards. False without either.
    /// </summary>
    public virtual bool TryToRunAssetFileInParallel(ActionListAsset? actionListAsset)
    {
        if (!actionListAsset.Exists()
            || subject.OrNull()?.GetInChildren<ActionListStarter>(includeInactive: true) is not { } starter)
            return false;
        (starter.Asset, starter.Source) = (actionListAsset, ActionListSource.AssetFile);
        // Outside play the starter is only given the list, and the result is still true.
        if (Application.IsPlaying)
            starter.RunLists();
        return true;
    }
}
