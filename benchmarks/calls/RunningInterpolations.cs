/*
 * Measures a game's frame while a hundred interpolations each move an object of their own. Start
 * builds the scene once before the measured frames, and End disposes of the game after them. The
 * interpolations repeat without end, so the load is the same however many frames are run.
 */
using ZentheEngine;
using ZentheEngine.Interpolations;

namespace Grimwick.Benchmarks;

/// <summary>A frame with a hundred running interpolations allocates nothing.</summary>
public class RunningInterpolations
{
    private TestGame game = null!;

    [GlobalSetup]
    public void Start()
    {
        game = new TestGame();
        for (int i = 0; i < 100; i++)
        {
            // Declared inside the loop, so that each callback captures its own transform.
            Transform moved = new SceneObject("Object").Transform;
            Interpolation<Vector3> swing = Zenthe.To(Vector3.Zero, Vector3.One, 1, position => moved.Position = position);
            (swing.EaseType, swing.RepeatCount) = (EaseTypes.BounceOut, Interpolation<Vector3>.Forever);
            Zenthe.StartInterpolation(swing);
        }
    }

    [GlobalCleanup]
    public void End() => game.Dispose();

    [Benchmark]
    public void Frame() => game.Step();
}
