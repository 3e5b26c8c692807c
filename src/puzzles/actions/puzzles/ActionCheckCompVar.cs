namespace Grimwick.Puzzles;

/// <summary>Runs a kit puzzle, and looks in every frame whether it has ended.</summary>
public class ActionCheckCompVar : KitPuzzleRunAction
{
    public ActionCheckCompVar() : base(NextFrame) => (Title, Description) = ("Puzzle Run", "Runs a Enigmar Puzzle.");
}
