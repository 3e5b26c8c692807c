namespace Quelt.Puzzles;

/// <summary>A part that steps through a fixed round of positions: a dial, a ring, a switch.</summary>
public class Puzzle_SnappedStates : Puzzle<FixedStates_solutionData>
{
    /// <summary>Carries the visual object.</summary>
    public Transform? visualStateObject;
    public int stateCount = 1;

    /// <summary>One local pose for each state.</summary>
    public List<Transform?> stateTransforms = [];

    private bool isCommitting;

    /// <summary>The step of a part that reports, from the start of its move until the record has followed.</summary>
    private (int Direction, Routine Commit)? owedStep;

    private VisualObject_base<Puzzle_SnappedStates, int>? Visual =>
        visualStateObject.OrNull()?.Get<VisualObject_base<Puzzle_SnappedStates, int>>();

    private VisualObject_Snapped? Snapped => visualStateObject.OrNull()?.Get<VisualObject_Snapped>();

    public override void ShowAppropriateVisuals(bool instant) =>
        ShowAppropriateVisualsForValue(puzzleSolutionCurrentState.value, instant);

    /// <summary>A random state becomes the current and the initial one. The part is always turned there at once.</summary>
    public virtual void ShuffleState_LocalRotation(bool instant)
    {
        if (!CheckCount())
            return;
        int index = SharedRandom.Range(0, stateCount);
        if (!CheckPose(index, this))
            return;
        puzzleSolutionCurrentState.value = puzzleInitialState.value = index;
        CheckIfSolved();
        visualStateObject.OrNull()?.LocalRotation = stateTransforms[index]!.LocalRotation;
    }

    public virtual void NextState() => ChangeState(1);

    public virtual void PreviousState() => ChangeState(-1);

    /// <summary>One step, back for a negative direction. It is dropped while a part that waits is still moving.</summary>
    public virtual void ChangeState(int direction)
    {
        if (owedStep is not null || Snapped is { waitForSnapCompletion: true, IsChangingPosition: true })
            return;
        if (stateChangeMoment == StateChangeMoment.Immediate)
        {
            DoChangeState(direction, visualOnly: false);
        }
        else if (CanTake(Step(direction)))
        {
            waitingForVisualObject = Snapped?.WillReportTo(this) ?? false;
            DoChangeState(direction, visualOnly: true);
            Routine commit = StartRoutine(Co_ChangeState(direction));
            owedStep = waitingForVisualObject ? (direction, commit) : null;
        }
    }

    /// <summary>Wraps round at both ends.</summary>
    public virtual int GetValidStateValue(int value) =>
        CheckCount() ? (value % stateCount + stateCount) % stateCount : puzzleSolutionCurrentState.value;

    public virtual void SetCurrentStateValue(int value, bool forceValue, bool visualOnly)
    {
        if (!CanTake(value))
            return;
        int valid = GetValidStateValue(value);
        if (valid == puzzleSolutionCurrentState.value && !forceValue)
            return;
        if (visualOnly)
        {
            ShowAppropriateVisualsForValue(valid, instant: false);
            return;
        }

        bool isShown = isCommitting && Visual?.State == valid;
        puzzleSolutionCurrentState.value = valid;
        IsSolved = CheckIfSolved();
        if (!isShown)
            ShowAppropriateVisuals(instant: false);
    }

    public virtual void ShowAppropriateVisualsForValue(int value, bool instant) => Visual?.SetState(value, instant);

    public virtual void ShowAppropriateSnappedVisualsForValue(int value, bool instant) => Snapped?.SetState(value, instant);

    /// <summary>False, with an error in the name of whoever asks, for a state that has no pose.</summary>
    internal bool CheckPose(int index, Component asker)
    {
        bool exists = stateTransforms.ElementAtOrDefault(index).Exists();
        if (!exists)
            Log.Error($"There is no pose for state {index}.", asker);
        return exists;
    }

    // Hiding the puzzle stopped the routine, but not the part.
    protected override void OnEnable()
    {
        if (owedStep is (int direction, { IsRunning: false }))
            owedStep = (direction, StartRoutine(Co_ChangeState(direction)));
    }

    /// <summary>Lets the record follow the part, which has been set moving already.</summary>
    protected virtual IEnumerator<Wait> Co_ChangeState(int direction)
    {
        do
            yield return Wait.NextFrame;
        while (waitingForVisualObject);
        (owedStep, isCommitting) = (null, true);
        DoChangeState(direction, visualOnly: false);
        isCommitting = false;
    }

    protected virtual void DoChangeState(int direction, bool visualOnly) =>
        SetCurrentStateValue(Step(direction), forceValue: visualOnly, visualOnly);

    protected override string? FindFault(FixedStates_solutionData record) =>
        record.value < 0 || record.value >= stateCount ? $"there is no state {record.value}" : null;

    private int Step(int direction) => puzzleSolutionCurrentState.value + (direction < 0 ? -1 : 1);

    private bool CanTake(int value) => CheckCount() && (Visual?.CheckState(GetValidStateValue(value)) ?? true);

    private bool CheckCount()
    {
        if (stateCount < 1)
            Log.Error($"The state count is {stateCount}, and must be at least 1.", this);
        return stateCount >= 1;
    }
}
