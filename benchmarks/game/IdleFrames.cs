using Grimwick.Presentation;

namespace Grimwick.Benchmarks;

/// <summary>What a frame costs in each room, drawing aside, while the player does nothing.</summary>
internal static class IdleFrames
{
    public static IEnumerable<Figure> Measure(Effort effort)
    {
        using Stage stage = new();
        double empty = Run(stage, Stage.Empty, effort).Milliseconds;
        foreach (string room in Stage.Rooms)
        {
            (double milliseconds, long bytes) = Run(stage, room, effort);
            yield return new($"{room}: frame without drawing", milliseconds, "ms", 0.5) { Baseline = ("empty scene", empty) };
            yield return new($"{room}: allocated by idle frames", bytes, "B", 0) { IsExact = true };
        }
    }

    private static (double Milliseconds, long Bytes) Run(Stage stage, string scene, Effort effort)
    {
        using TestGame game = stage.Arrive(scene);
        int frames = effort.Of(10_000, brief: 600);
        double milliseconds = Timing.MedianOf(frames, () => Timing.Milliseconds(() => game.Step()));

        // Somebody who strolls about finds paths and makes sounds, and that is not nothing happening.
        foreach (RandomWalker walker in Find.Live<RandomWalker>())
            walker.Enabled = false;
        game.Run(seconds: 30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);
        return (milliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
