namespace Grimwick.Benchmarks;

/// <summary>What a frame costs in each room, drawing aside, while the player does nothing.</summary>
internal static class IdleFrames
{
    public static IEnumerable<Figure> Measure(Effort effort)
    {
        using Rig rig = new();
        double empty = Run(rig, Rig.Empty, effort).Milliseconds;
        foreach (string room in Rig.Rooms)
        {
            (double milliseconds, long bytes) = Run(rig, room, effort);
            yield return new($"{room}: frame without drawing", milliseconds, "ms", 0.5) { Baseline = ("empty scene", empty) };
            yield return new($"{room}: allocated in a quiet second", bytes, "B", 0) { IsExact = true };
        }
    }

    private static (double Milliseconds, long Bytes) Run(Rig rig, string scene, Effort effort)
    {
        using TestGame game = rig.Arrive(scene);
        double milliseconds = Timing.MedianOf(effort.Of(10_000, brief: 600), () => Timing.Milliseconds(() => game.Step()));

        // The quietest second, because even a room that is left alone has its footsteps and its thunder.
        return (milliseconds, Enumerable.Range(0, 30).Min(_ => AllocatedInASecond(game)));
    }

    private static long AllocatedInASecond(TestGame game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(seconds: 1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
