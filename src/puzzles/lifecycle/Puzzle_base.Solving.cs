namespace Quelt.Puzzles;

public partial class Puzzle_base
{
    protected bool isSolved;

    private bool isRunningBundle;

    /// <summary>A change runs its bundle first, so whatever the bundle sets off at once still reads the old value.</summary>
    public virtual bool IsSolved
    {
        get => isSolved;
        protected set
        {
            Puzzle_base? restoring = World.Shared<SharedState>().Restoring;

            // A bundle that checks its own puzzle comes back here, and must not start itself again.
            if (value == isSolved || isRunningBundle || (!value && !canBeUnsolved && restoring != this))
                return;
            isRunningBundle = true;
            try
            {
                if (restoring is null)
                    (value ? onSolutionAction : onSolutionLostAction)?.Execute(Transform);
                isSolved = value;
                if (value && restoring is null)
                    Stage.SaveProgressSoon();
            }
            finally
            {
                isRunningBundle = false;
            }
        }
    }

    public virtual bool CheckIfSolved() => isSolved;

    /// <summary>Sets the flag alone; no bundle runs.</summary>
    public virtual void ForceSetSolved(bool solved) => isSolved = solved;

    public virtual void ForceSolved() => ForceSetSolved(true);

    public void ForceUpdateSolvedState() => IsSolved = CheckIfSolved();

    /// <summary>
    /// <see cref="LoadData"/> for a save game. Meanwhile no puzzle runs a bundle, whatever change events the state raises: what
    /// the bundles did has been saved by itself.
    /// </summary>
    internal void Restore(string stringData, int rememberConstantID)
    {
        SharedState shared = World.Shared<SharedState>();
        shared.Restoring = this;
        try
        {
            LoadData(stringData, rememberConstantID);
        }
        finally
        {
            shared.Restoring = null;
        }
    }
}
