namespace Grimwick.Addons;

/// <summary>
/// An eased change over game time, made by <see cref="Tweens"/>. It plays from the moment it is made and reads its start
/// value on its first update after the delay. When its target is destroyed it ends quietly, without a callback.
/// </summary>
public abstract partial class Tween
{
    // Frame lengths that should add up to the duration may fall a rounding error short of it.
    private const double Slack = 1e-5;

    private EngineObject? target;
    private float duration;
    private double elapsed;
    private bool begun;
    private bool killed;
    private int shownLoop;

    /// <summary>Not killed, and its target still exists. Unless it is <see cref="Kept"/>, completion kills a tween.</summary>
    public bool IsAlive => !killed && target is not { IsDestroyed: true };

    public bool IsPlaying { get => field && IsAlive; private set; }

    /// <summary>It has reached its end, or its target is gone: either way there is nothing left to wait for.</summary>
    public bool IsComplete { get => field || target is { IsDestroyed: true }; private set; }

    /// <summary>On the runner's list, which lets go of stopped tweens once a frame.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Seconds with the delay and all loops; infinite when the loops are endless.</summary>
    internal double Length =>
        settings.Delay + (settings.Loops == Endless ? double.PositiveInfinity : LoopLength * settings.Loops);

    private protected virtual double LoopLength => duration;

    /// <summary>Starts or resumes. A completed tween that was kept runs again, from wherever its value now stands.</summary>
    public Tween Play()
    {
        if (!IsAlive)
            return this;
        if (IsComplete)
            Forget();
        IsPlaying = true;
        World.Shared<TweenRunner>().Add(this);
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>
    /// Jumps to the end, with the callbacks that playing would have run. An endless tween ends after its current loop.
    /// </summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete)
            MoveTo(double.IsFinite(Length) ? Length : settings.Delay + (shownLoop + 1) * LoopLength, isLast: true);
    }

    /// <summary>Puts the start value back and pauses.</summary>
    public void Rewind()
    {
        if (IsAlive && begun)
            Show(0, 0);
        Forget();
        Pause();
    }

    /// <summary>Ends for good where it stands, without a callback.</summary>
    public void Kill() => killed = true;

    internal void Advance(float seconds) => MoveTo(elapsed + seconds, elapsed + seconds >= Length - Slack);

    /// <summary>Shows the state at a time since the start. A sequence that loops incrementally says how often it has.</summary>
    internal void MoveTo(double time, bool isLast, int increments = 0)
    {
        elapsed = time;
        double running = time - settings.Delay;
        if (!IsAlive || (!begun && !isLast && running <= 0))
            return;
        if (!begun)
        {
            begun = true;
            Begin();
            settings.Started?.Invoke();
            if (!IsAlive || !begun)
                return;
        }

        double loops = LoopLength > 0 ? Math.Max(running, 0) / LoopLength : 0;
        int loop = !isLast ? (int)loops : settings.Loops == Endless ? shownLoop : settings.Loops - 1;
        if (loop > shownLoop)
            ShowLoop(shownLoop, 1, increments);
        ShowLoop(loop, isLast ? 1 : (float)(loops - loop), increments);
        if (!isLast)
            IsComplete = false;
        else if (!IsComplete)
            Finish();
    }

    /// <summary>Makes the tween as good as new, without touching its value.</summary>
    internal virtual void Forget() => (elapsed, begun, shownLoop, IsComplete) = (0, false, 0, false);

    internal void Prepare(EngineObject? subject, float seconds)
    {
        (target, duration, killed, settings) = (subject, MathF.Max(seconds, 0), false, new Settings());
        Forget();
        Play();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <param name="time">0 to 1 through one loop, not yet eased.</param>
    /// <param name="increments">How many whole changes lie beneath this loop.</param>
    private protected abstract void Show(float time, int increments);

    private void ShowLoop(int loop, float time, int increments)
    {
        shownLoop = loop;
        Show(settings.LoopMode == LoopMode.BackAndForth && loop % 2 == 1 ? 1 - time : time,
            increments + (settings.LoopMode == LoopMode.Incremental ? loop : 0));
    }

    private void Finish()
    {
        (IsComplete, IsPlaying, killed) = (true, false, killed || !settings.IsKept);
        settings.Completed?.Invoke();
    }
}
