namespace Quelt;

/// <summary>A puzzle whose state is a record. It is solved when the current record equals the solution.</summary>
public class Puzzle<TPuzzleSolutionData> : Puzzle_base where TPuzzleSolutionData : PuzzleSolutionData, new()
{
    public TPuzzleSolutionData puzzleSolution = new();
    public TPuzzleSolutionData puzzleInitialState = new();

    /// <summary>The state that <see cref="Debug_ForceState"/> jumps to.</summary>
    public TPuzzleSolutionData? debug_puzzleState;

    private bool hasState;

    /// <summary>
    /// Begins as a copy of the initial state, when it is first needed: a puzzle that a lock hides may be checked, saved or loaded
    /// before its creation call, which must not undo that.
    /// </summary>
    public TPuzzleSolutionData puzzleSolutionCurrentState
    {
        get
        {
            if (!hasState)
                field.CopyFieldValuesFrom(puzzleInitialState);
            hasState = true;
            return field;
        }

        set;
    } = new();

    /// <summary>Also brings the flag up to date, and so may run a bundle.</summary>
    public override bool CheckIfSolved()
    {
        IsSolved = puzzleSolutionCurrentState == puzzleSolution;
        return IsSolved;
    }

    /// <summary>
    /// Text that holds no record of this puzzle's type changes nothing, and neither does one that does not fit.
    /// </summary>
    public override void LoadData(string stringData, int rememberConstantID)
    {
        if (ScriptData.Read<TPuzzleSolutionData>(stringData) is not { } record)
            return;
        if (FindFault(record) is { } fault)
        {
            Log.Error($"The saved state is refused: {fault}.", this);
            return;
        }

        ApplyLoadedData(record);
        IsSolved = record.isSolved;
    }

    public override string SaveData(int rememberConstantID)
    {
        EnforceAppropriatePuzzleState(puzzleSolutionCurrentState);
        puzzleSolutionCurrentState.objectID = rememberConstantID;
        puzzleSolutionCurrentState.isSolved = IsSolved;
        return ScriptData.Write(puzzleSolutionCurrentState);
    }

    public virtual void ApplyLoadedData(TPuzzleSolutionData puzzleSolutionData)
    {
        puzzleSolutionCurrentState.CopyFieldValuesFrom(puzzleSolutionData);
        EnforceAppropriatePuzzleState(puzzleSolutionData);
    }

    /// <summary>Brings the pieces into line with a record.</summary>
    public virtual void EnforceAppropriatePuzzleState(TPuzzleSolutionData puzzleSolutionData) =>
        ShowAppropriateVisuals(instant: true);

    public virtual void ShowAppropriateVisuals(bool instant)
    {
    }

    public void Debug_ForceState()
    {
        if (debug_puzzleState is null)
            return;
        puzzleSolutionCurrentState.CopyFieldValuesFrom(debug_puzzleState);
        EnforceAppropriatePuzzleState(puzzleSolutionCurrentState);
    }

    protected override void PuzzleAwake()
    {
        base.PuzzleAwake();
        EnforceAppropriatePuzzleState(puzzleSolutionCurrentState);
    }

    /// <summary>Why a saved record cannot be this puzzle's state, or null when it can.</summary>
    protected virtual string? FindFault(TPuzzleSolutionData record) => null;
}
