using ZentheEngine.ResourceManagement;

namespace Grimwick.Benchmarks;

/// <summary>Taking a copy from a warm pool and giving it back allocates nothing.</summary>
public class WarmPool
{
    private TestGame game = null!;
    private SceneObject crate = null!;

    [GlobalSetup]
    public void Start()
    {
        game = new TestGame();
        crate = new SceneObject("Crate");
        TakeAndGiveBack();
    }

    [GlobalCleanup]
    public void End() => game.Dispose();

    [Benchmark]
    public void TakeAndGiveBack() => PoolManager.Push(PoolManager.Pop(crate, Vector3.One, Quaternion.Identity));
}
