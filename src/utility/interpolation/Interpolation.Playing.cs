namespace ZentheEngine.Interpolations;

// The progress lives in fields and not in an iterator, so that starting a pooled interpolation allocates nothing.
public sealed partial class Interpolation<T> : InterpolationRun.ISubject
{
    private Stage stage;
    private int currentRun;
    private int passesDone;
    private float timer;
    private float waitEnd;
    private bool onEditorClock;

    private enum Stage
    {
        BeforeStart,
        InPass,
        BetweenPasses,
    }

    private float Now => onEditorClock ? Zenthe.EditorTimeSinceStartup : Clock.RealTime;

    private float TimeStep => onEditorClock ? Zenthe.EditorDeltaTime
        : Clock.Delta == 0 && !IsDisableOnPause ? Clock.RealDelta
        : Clock.Delta;

    internal InterpolationRun Start(bool onEditorClock)
    {
        this.onEditorClock = onEditorClock;
        // A cached interpolation may be started again after its end, and then plays again from its start callback on. A pooled
        // one went back to its pool when it ended and stays ended, so that it is never handed out twice.
        (mIsStarted, IsTerminated) = (true, IsTerminated && !IsCached);
        (stage, passesDone, waitEnd) = (Stage.BeforeStart, 0, Now + StartDelay);
        return new InterpolationRun(this, ++currentRun);
    }

    bool InterpolationRun.ISubject.Advance(int run)
    {
        if (IsAlive(run) && stage == Stage.BeforeStart && Now >= waitEnd)
        {
            stage = Stage.BetweenPasses;
            StartCallback?.Invoke(this);
        }

        if (IsAlive(run) && stage == Stage.BetweenPasses && Now >= waitEnd)
            BeginPass();
        if (IsAlive(run) && stage == Stage.InPass)
            ContinuePass(run);
        return IsAlive(run);
    }

    /// <summary>Any callback may end the run, and even take this object from its pool again and start it for another.</summary>
    private bool IsAlive(int run) => run == currentRun && mIsStarted && !IsTerminated;

    private void BeginPass()
    {
        (stage, timer) = (Stage.InPass, 0);
        if (RepeatCount != Forever && passesDone > RepeatCount)
            Terminate();
    }

    private void ContinuePass(int run)
    {
        if (timer >= Duration)
        {
            EndPass();
        }
        else if (GameObject is { IsDestroyed: true })
        {
            Terminate();
        }
        else if (CanBeInterpolated())
        {
            timer += TimeStep * TimeScale;
            Interpolate(timer / Duration);
            if (IsAlive(run))
                UpdateCallback?.Invoke(this);
        }
    }

    private void EndPass()
    {
        (stage, waitEnd) = (Stage.BetweenPasses, Now + RepeatInterval);
        if (RepeatCount != Forever)
            passesDone++;
        if (LoopType == LoopTypes.Reverse)
            Reverse();
        CompleteCallback?.Invoke(this);
    }
}
