namespace Grimwick.Puzzles;

/// <summary>
/// Hands a puzzle to the player and waits. Its three outputs: solved now, solved already, and not solved (or no puzzle found).
/// The puzzle and whether it was solved already are decided afresh in each run.
/// </summary>
public abstract class PuzzleRunAction() : BranchAction(outputCount: 3)
{
    protected const int SolvedNow = 0, SolvedAlready = 1, NotSolved = 2;

    public int constantID;
    public int parameterID = ActionParameters.None;
    public SceneObject? linkedObject;

    protected SceneObject? runtimeLinkedObject;
    protected bool wasAlreadySolved;

    public override bool GivesControl => true;

    public override void AssignValues(ActionParameters parameters)
    {
        runtimeLinkedObject = parameters.Resolve(parameterID, constantID, linkedObject);
        wasAlreadySolved = false;
    }

    /// <summary>A list that is stopped halfway must not leave the player unseen.</summary>
    public override void Release()
    {
        if (IsRunning)
            Finish();
    }

    protected float Finish()
    {
        Player.Current?.Show();
        IsRunning = false;
        return Done;
    }
}
