/*
 * Drives an iterator that yields waits. Resume is told which moment of the frame has come, IsDue
 * checks it against the current wait, and Advance then runs steps until one has to wait. An inner
 * iterator takes the place of its caller, which stays on a stack until the inner one ends. While
 * it runs, the routine counts once in its owner's RoutineCount.
 */
namespace Grimwick.Engine;

/// <summary>
/// A started routine. It ends by itself, on <see cref="Stop"/>, or when its object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double due;
    private int frameBegun;
    /// <summary>
    /// The pass in which the current wait began. That pass cannot also end it.
    /// </summary>
    private long passBegun;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool running)
    {
        (Owner, this.steps, IsRunning) = (owner, steps, running);
        if (running)
            owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        // The check keeps a second Stop from lowering the owner's count twice.
        if (IsRunning)
            Owner.RoutineCount--;
        IsRunning = false;
    }

    /// <summary>
    /// Goes on if this pass ends the wait. No <paramref name="moment"/> means the routine is only now starting.
    /// </summary>
    internal void Resume(WaitKind? moment, long pass)
    {
        try
        {
            if (moment is null || (passBegun != pass && IsDue(moment.Value)))
                Advance(pass);
        }
        catch (Exception exception)
        {
            // A step or condition that throws ends this routine alone, and the exception goes no
            // further than the log.
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private bool IsDue(WaitKind moment)
    {
        // Other moments end just the waits of their own kind. Times and conditions are looked at
        // only in the NextFrame pass.
        if (moment != WaitKind.NextFrame)
            return wait.Kind == moment;
        FrameClock clock = World.Current.Clock;
        return wait.Kind switch
        {
            WaitKind.NextFrame => clock.Frame > frameBegun,
            WaitKind.Seconds => FrameClock.Reached(clock.Time, due),
            WaitKind.RealSeconds => FrameClock.Reached(clock.RealTime, due),
            WaitKind.Condition => clock.Frame > frameBegun && ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
    }

    private void Advance(long pass)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The caller goes on in this same pass, so the end of an inner routine costs no
                // frame.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }

            wait = steps.Current;
            // An inner iterator starts at once, and a condition that already holds is passed
            // without waiting. A step may stop its own routine, and its condition is then not
            // asked.
            if (wait.Kind == WaitKind.Inner)
            {
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind != WaitKind.Condition || !IsRunning || !((Func<bool>)wait.Subject!)())
            {
                FrameClock clock = World.Current.Clock;
                due = (wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time) + wait.Duration;
                (frameBegun, passBegun) = (clock.Frame, pass);
                return;
            }
        }
    }
}
