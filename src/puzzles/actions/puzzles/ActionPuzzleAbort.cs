/*
 * Leaves the puzzle held in Puzzle_base.lastRunningPuzzle as aborted, and does nothing when there
 * is none.
 */
namespace Grimwick.Puzzles;

public class ActionPuzzleAbort : StoryAction
{
    public ActionPuzzleAbort() => (Title, Description) = ("Puzzle Abort", "Abort Currently Running Puzzles (to improve).");

    public override float Run()
    {
        Puzzle_base.lastRunningPuzzle?.PuzzleExit(abort: true);
        return Done;
    }
}
