namespace Grimwick.Puzzles;

/// <summary>Branches on whether a puzzle is solved. Asking may bring its flag up to date and so run its bundle.</summary>
public class ActionPuzzleCheck : CheckAction
{
    public Puzzle_base? puzzle;
    public int constantID;
    public int parameterID = ActionParameters.None;

    protected Puzzle_base? runtimePuzzle;

    public ActionPuzzleCheck() => (Title, Description) = ("Check Solved", "Checks if a puzzle has been solved.");

    public override void AssignValues(ActionParameters parameters) =>
        runtimePuzzle = parameters.Resolve(parameterID, constantID, puzzle);

    public override bool Condition() => runtimePuzzle.Exists() && runtimePuzzle.CheckIfSolved();
}
