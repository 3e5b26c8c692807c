namespace Grimwick.Puzzles;

/// <summary>
/// Branches on whether a kit puzzle is solved, without starting it. It waits until the scene has handed out the kit's records,
/// since until then a puzzle shows its start layout.
/// </summary>
public class ActionVQPuzzleCheck : CheckAction
{
    public int constantID;
    public int parameterID = ActionParameters.None;
    public SceneObject? linkedObject;

    protected Zq_PuzzleDetector_Vq? cachedDetector;

    public ActionVQPuzzleCheck() =>
        (Title, Description) = ("Check Kit Solved", "Checks if a kit puzzle has been solved, once its records are loaded.");

    public override void AssignValues(ActionParameters parameters) =>
        cachedDetector = parameters.Resolve(parameterID, constantID, linkedObject)?.GetInChildren<Zq_PuzzleDetector_Vq>();

    public override float Run() => Find.First<ScenePuzzleSaver>() is { b_InitDone: false } ? NextFrame : Done;

    public override bool Condition() => cachedDetector.Exists() && cachedDetector.b_PuzzleIsSolved;
}
