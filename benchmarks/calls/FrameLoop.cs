/*
 * Compares a game's frame over many components with a bare loop over the same kind of objects, and
 * with a frame that has none. Each benchmark has its own setup, chosen by the Targets of the
 * attributes, which fills a new game through Populate; the cleanup disposes of it. Only AddBusy
 * keeps the components, because only the plain loop calls them directly.
 */
namespace Grimwick.Benchmarks;

/// <summary>What the engine adds to 10,000 per-frame calls, and what 10,000 components without one cost.</summary>
public class FrameLoop
{
    private const int Count = 10_000;

    private TestGame game = null!;
    private Worker[] workers = [];

    [GlobalSetup(Targets = [nameof(PlainLoop), nameof(FrameOfBusyComponents)])]
    public void AddBusy() => workers = Populate<Counter>(Count);

    [GlobalSetup(Target = nameof(FrameOfIdleComponents))]
    public void AddIdle() => Populate<Idler>(Count);

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void AddNothing() => Populate<Idler>(0);

    [GlobalCleanup]
    public void End() => game.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainLoop()
    {
        foreach (Worker worker in workers)
            worker.Work();
    }

    [Benchmark]
    public void FrameOfBusyComponents() => game.Step();

    [Benchmark]
    public void FrameOfIdleComponents() => game.Step();

    [Benchmark]
    public void EmptyFrame() => game.Step();

    /// <summary>
    /// The game is made before the objects, which are built without naming it. One step is taken
    /// here so that the work of the components' first frame stays out of the measurement.
    /// </summary>
    private T[] Populate<T>(int count) where T : Component, new()
    {
        game = new TestGame();
        T[] components = [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Object").Add<T>())];
        game.Step();
        return components;
    }

    private abstract class Worker : Component
    {
        public abstract void Work();
    }

    private sealed class Counter : Worker
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Does the same as OnFrame, so that the two benchmarks differ only in how the call is
        /// reached.
        /// </summary>
        public override void Work() => Calls++;

        protected override void OnFrame() => Calls++;
    }

    private sealed class Idler : Component;
}
