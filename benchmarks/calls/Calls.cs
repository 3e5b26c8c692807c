/*
 * Runs three BenchmarkDotNet classes one after the other and turns their medians into figures
 * whose limit is a multiple of a baseline from the same run. Measure is an iterator, so a class
 * runs only when the caller asks for its first figure. Run builds the job, shorter when the effort
 * is short, and throws if a case gave no result. Microseconds then picks a case out of the summary
 * by its method's name.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Grimwick.Benchmarks;

/// <summary>Runs the benchmarks of single calls in this folder, and holds each against its baseline.</summary>
internal static class Calls
{
    public static IEnumerable<Figure> Measure(Effort effort)
    {
        Summary loop = Run<FrameLoop>(effort);
        // The limit is three times the baseline: if the plain loop takes 20 us, the frame may take
        // 60.
        yield return Figure.Times(3, "frame of 10,000 per-frame calls",
            Microseconds(loop, nameof(FrameLoop.FrameOfBusyComponents)), "us",
            ("plain loop", Microseconds(loop, nameof(FrameLoop.PlainLoop))));
        yield return Figure.Times(2, "frame of 10,000 idle components",
            Microseconds(loop, nameof(FrameLoop.FrameOfIdleComponents)), "us",
            ("empty frame", Microseconds(loop, nameof(FrameLoop.EmptyFrame))));

        Summary size = Run<SceneSize>(effort);
        yield return Figure.Times(12, "loading and running 10,000 objects",
            Microseconds(size, nameof(SceneSize.TenThousandObjects)) / 1000, "ms",
            ("1,000 objects", Microseconds(size, nameof(SceneSize.ThousandObjects)) / 1000));

        // The reports come in the order of the class's Params, so index 0 is the scene of 100
        // objects and index 1 that of 10,000. Reordering those values would swap figure and
        // baseline.
        double[] lookUps = [.. Run<SingletonLookUp>(effort).Reports.Select(report => report.ResultStatistics!.Median)];
        yield return Figure.Times(2, "singleton among 10,000 objects", lookUps[1], "ns", ("among 100", lookUps[0]));
    }

    private static Summary Run<T>(Effort effort)
    {
        // In this process, so that each case stands beside its baseline under the same conditions.
        Job job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
            .WithIterationTime(TimeInterval.FromMilliseconds(effort.Of(100, brief: 5)))
            .WithMinInvokeCount(1).WithUnrollFactor(1).WithEvaluateOverhead(false)
            .WithWarmupCount(effort.Of(6, brief: 0)).WithIterationCount(effort.Of(11, brief: 1));
        // The log is kept in memory and shown only as part of the exception when a run fails.
        AccumulationLogger log = new();
        Summary summary = BenchmarkRunner.Run<T>(ManualConfig.CreateEmpty()
            .AddJob(job).AddLogger(log)
            .WithOptions(ConfigOptions.DisableLogFile).WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "reports")));
        // A failed case leaves a report without statistics instead of throwing. The length is
        // checked too, because All is true of an empty list.
        return summary.Reports.Length > 0 && summary.Reports.All(report => report.ResultStatistics is not null)
            ? summary
            : throw new InvalidOperationException($"{typeof(T).Name} did not run:\n{log.GetLog()}");
    }

    /// <summary>
    /// BenchmarkDotNet's statistics are in nanoseconds, hence the division: 25,000 becomes 25 us.
    /// Single throws if a method has no report or several.
    /// </summary>
    private static double Microseconds(Summary summary, string method) => summary.Reports
        .Single(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name == method).ResultStatistics!.Median / 1000;
}
