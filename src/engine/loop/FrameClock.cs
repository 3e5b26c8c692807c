namespace Grimwick.Engine;

/// <summary>A world's time, in seconds. <see cref="Clock"/> is its public face.</summary>
internal sealed class FrameClock
{
    // After a stall the game slows down for a frame instead of leaping.
    private const double LongestFrame = 0.25;

    private double steppedTime;

    public int Frame { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public float Delta { get; private set; }

    public float SmoothDelta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public float StepLength { get; set; } = 0.02f;

    public bool InStep { get; private set; }

    public float StepFraction => Scalars.Clamp01((float)((Time - steppedTime) / StepLength));

    /// <summary>Forgives the rounding that summed frame times carry.</summary>
    public static bool Reached(double now, double due) => now >= due - 1e-6;

    public void BeginFrame(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        RealTime += seconds;
        Time += seconds * Scale;
        (RealDelta, Delta) = ((float)seconds, (float)(seconds * Scale));
        SmoothDelta = Delta == 0 || SmoothDelta == 0 ? Delta : float.Lerp(SmoothDelta, Delta, 0.2f);
    }

    public bool TakeStep()
    {
        InStep = Reached(Time, steppedTime + StepLength);
        if (InStep)
            steppedTime += StepLength;
        return InStep;
    }
}
