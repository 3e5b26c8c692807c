/*
 * Times a piece of work with the system's high-resolution clock, and takes the median of repeated
 * runs so that a single slow one does not shift the result.
 */
using System.Diagnostics;

namespace Grimwick.Benchmarks;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // For an even count this is the upper of the two middle values: 1, 2, 3, 4 gives 3. An
        // empty sequence throws.
        return sorted[sorted.Length / 2];
    }

    public static double MedianOf(int runs, Func<double> measure) => Enumerable.Range(0, runs).Select(_ => measure()).Median();
}
