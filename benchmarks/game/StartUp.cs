/*
 * Starts whole processes and measures them from outside: the game's executable, and this
 * benchmark's own, which shows an empty window when given the option. Play gives the game a scene,
 * a number of frames and a data folder, and Watch runs either program to its end and returns its
 * time and peak memory. Measure compares the median times, then checks the peak memory of each
 * room. A program that ends with an error stops the measurement with a HostException.
 */
using System.Diagnostics;
using Grimwick.Desktop;

namespace Grimwick.Benchmarks;

/// <summary>The game's own executable, from its start until it has shown a picture and gone, beside an empty window.</summary>
internal static class StartUp
{
    private static readonly string Game = GameExecutable.Path;
    private static readonly string Empty = Path.Combine(AppContext.BaseDirectory, typeof(StartUp).Assembly.GetName().Name!);

    public static IEnumerable<Figure> Measure(Effort effort)
    {
        // A virtual screen restarts whenever its last window closes.
        using Rig keepsTheScreenUp = new();

        // In turns, so that both meet the same load.
        (Run Empty, Run Title)[] runs =
        [
            .. Enumerable.Range(0, effort.Of(9, brief: 1)).Select(_ => (Watch(Empty, EmptyWindow.Option), Play("title", 1))),
        ];
        // The limit is four times the empty window's median: 150 ms there allows the title 600.
        yield return Figure.Times(4, "start to the title's first frame",
            runs.Select(run => run.Title.Milliseconds).Median(), "ms",
            ("empty window", runs.Select(run => run.Empty.Milliseconds).Median()));

        foreach (string room in Rig.Rooms)
        {
            // The limit is a fixed 400 MB; the baseline, the largest of the empty windows, is only
            // shown beside it.
            yield return new($"{room}: resident at most", Play(room, effort.Of(100, brief: 2)).Megabytes, "MB", 400)
            {
                Baseline = ("empty window", runs.Max(run => run.Empty.Megabytes)),
            };
        }
    }

    private static Run Play(string scene, int frames)
    {
        // Each run gets a new, empty data folder, so nothing that one run saves can change the
        // next. It is deleted even when the run fails.
        DirectoryInfo data = Directory.CreateTempSubdirectory("grimwick-benchmark-");
        try
        {
            return Watch(Game, "--scene", scene, "--frames", $"{frames}", "--data", data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Run Watch(string program, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Read while the process runs, because a child that fills the pipe would block on writing
        // and never exit.
        Task<string> complaints = process.StandardError.ReadToEndAsync();
        long most = 0;
        // The peak has to be polled, since it can't be read once the process has gone. The wait
        // returns as soon as the process exits, so the time is not rounded up to 10 ms.
        while (!process.WaitForExit(milliseconds: 10))
            most = Math.Max(most, MostResident(process));
        return process.ExitCode == 0
            ? new Run(watch.Elapsed.TotalMilliseconds, most / Holdings.Megabyte)
            : throw new HostException($"{program} ended with {process.ExitCode}: {complaints.Result}");
    }

    private static long MostResident(Process process)
    {
        try
        {
            // Process keeps the values it has read; without this, each poll would return the first
            // one again. The 0 returned after the exit leaves the maximum as it was.
            process.Refresh();
            return process.PeakWorkingSet64;
        }
        catch (InvalidOperationException)
        {
            // It has ended since it was last asked.
            return 0;
        }
    }

    private readonly record struct Run(double Milliseconds, double Megabytes);
}
