namespace Grimwick.Puzzles;

/// <summary>Two dials, the hands of a clock, that have to be set to a time.</summary>
public class Puzzle_Clock : Puzzle<PuzzleClock_solutionData>
{
    public MovableAngleSnap? hourHandSnap;
    public MovableAngleSnap? minuteHandSnap;

    private bool isSaving;

    public override void ApplyLoadedData(PuzzleClock_solutionData puzzleSolutionData)
    {
        hourHandSnap.OrNull()?.TurnTo(puzzleSolutionData.hourHandValue);
        minuteHandSnap.OrNull()?.TurnTo(puzzleSolutionData.minuteHandValue);
        base.ApplyLoadedData(puzzleSolutionData);
    }

    /// <summary>Leaves the dials alone: one in the middle of a snap would lose the value that it is about to report.</summary>
    public override string SaveData(int rememberConstantID)
    {
        isSaving = true;
        string text = base.SaveData(rememberConstantID);
        isSaving = false;
        return text;
    }

    /// <summary>Gives the dials their numbers, and turns neither.</summary>
    public override void EnforceAppropriatePuzzleState(PuzzleClock_solutionData puzzleSolutionData)
    {
        if (isSaving)
            return;

        // Both are read first: the hour hand's report rewrites the current record, which this may be.
        (int hour, int minute) = (puzzleSolutionData.hourHandValue, puzzleSolutionData.minuteHandValue);
        hourHandSnap.OrNull()?.ForceCurrentSnapValue(hour);
        minuteHandSnap.OrNull()?.ForceCurrentSnapValue(minute);
    }

    protected override string? FindFault(PuzzleClock_solutionData record) =>
        hourHandSnap?.IndexOf(record.hourHandValue) is null || minuteHandSnap?.IndexOf(record.minuteHandValue) is null
            ? $"the hands have no positions {record.hourHandValue} and {record.minuteHandValue}"
            : null;

    protected override void OnEnable()
    {
        hourHandSnap?.OnSnap += OnHandSnapped;
        minuteHandSnap?.OnSnap += OnHandSnapped;
    }

    protected override void OnDisable()
    {
        hourHandSnap?.OnSnap -= OnHandSnapped;
        minuteHandSnap?.OnSnap -= OnHandSnapped;
    }

    private void OnHandSnapped(MovableAngleSnap hand)
    {
        puzzleSolutionCurrentState.hourHandValue = hourHandSnap?.CurrentSnapValue ?? 0;
        puzzleSolutionCurrentState.minuteHandValue = minuteHandSnap?.CurrentSnapValue ?? 0;
        CheckIfSolved();
    }
}
