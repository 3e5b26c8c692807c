namespace Grimwick.Benchmarks;

/// <summary>
/// Reading a scene whose objects refer to each other and running it for a second: ten times the size, ten times the cost.
/// </summary>
public class SceneSize
{
    private readonly string small = Objects(1_000);
    private readonly string large = Objects(10_000);

    [Benchmark(Baseline = true)]
    public void ThousandObjects() => LoadAndRun(small);

    [Benchmark]
    public void TenThousandObjects() => LoadAndRun(large);

    private static string Objects(int count) => string.Join('\n', Enumerable.Range(0, count).Select(i =>
        $"- {{ name: Object{i}, position: [{i}, 0, 0], Watcher: {{ target: Object{(i + 1) % count} }} }}"));

    private static void LoadAndRun(string objects)
    {
        using var game = TestGame.With(objects);
        game.Run(1);
    }

    public sealed class Watcher : Component
    {
        public Transform Target { get; set; } = null!;

        protected override void OnFrame() => Transform.LookAt(Target.Position);
    }
}
