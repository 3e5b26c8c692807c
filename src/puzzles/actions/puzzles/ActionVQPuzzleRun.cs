namespace Grimwick.Puzzles;

/// <summary>Runs a kit puzzle, and looks at the default pause whether it has ended.</summary>
public class ActionVQPuzzleRun : KitPuzzleRunAction
{
    public ActionVQPuzzleRun() : base(DefaultPause) => (Title, Description) = ("Enigmar Puzzle Run", "Runs a Enigmar Puzzle.");
}
