using System.Diagnostics;
using SDL;

namespace Grimwick.Desktop;

/// <summary>Measures frames, and keeps them from coming faster than they are wanted.</summary>
internal sealed class FramePacer
{
    private long? lastFrame;

    /// <summary>Returns the seconds since the last frame. Rates are frames a second; a target of 0 or less is none.</summary>
    public double WaitForFrame(float displayRate, int targetRate)
    {
        double shortest = 1.0 / (targetRate > 0 ? MathF.Min(targetRate, displayRate) : displayRate);
        if (lastFrame is not { } since)
        {
            lastFrame = Stopwatch.GetTimestamp();
            return shortest;
        }

        double early = shortest - Stopwatch.GetElapsedTime(since).TotalSeconds;
        if (early > 0)
            SDL3.SDL_DelayPrecise((ulong)(early * 1e9));
        lastFrame = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(since, lastFrame.Value).TotalSeconds;
    }
}
