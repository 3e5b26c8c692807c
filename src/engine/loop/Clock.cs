namespace Grimwick.Engine;

/// <summary>The game's time, in seconds. "Real" times ignore the time scale; none of them is the wall clock.</summary>
public static class Clock
{
    /// <summary>1 during the first frame.</summary>
    public static int Frame => State.Frame;

    public static float Time => (float)State.Time;

    public static float RealTime => (float)State.RealTime;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => State.InStep ? State.StepLength : State.Delta;

    /// <summary>The frame length averaged over the last few frames, for motion that should not show a hitch.</summary>
    public static float SmoothDelta => State.SmoothDelta;

    public static float RealDelta => State.RealDelta;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => State.StepFraction;

    /// <summary>0 stops game time and physics. Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Clamp(value, 0, 100);
    }

    /// <summary>The length of a physics step: 0.02 unless changed, and at least 0.0001.</summary>
    public static float StepLength
    {
        get => State.StepLength;
        set => State.StepLength = MathF.Max(value, 0.0001f);
    }

    private static FrameClock State => World.Current.Clock;
}
