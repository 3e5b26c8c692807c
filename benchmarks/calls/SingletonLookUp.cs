using ZentheEngine;

namespace Grimwick.Benchmarks;

/// <summary>Reading a singleton's instance costs the same in a small scene as in a large one.</summary>
public class SingletonLookUp
{
    private TestGame game = null!;

    [Params(100, 10_000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = new TestGame();
        for (int i = 0; i < Objects; i++)
            new SceneObject("Object").Add<AutoRotate>();
    }

    [GlobalCleanup]
    public void End() => game.Dispose();

    [Benchmark]
    public Zenthe Instance() => Zenthe.Instance;
}
