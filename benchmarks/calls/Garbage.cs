/*
 * Counts the bytes that repeated work allocates once it has warmed up, for a plain scene, for
 * running interpolations and for a pool. Allocated gives each case a game of its own, lets the
 * case prepare its scene and return the action to repeat, and runs that action in two equal
 * rounds. Only the second round is counted.
 */
using ZentheEngine;
using ZentheEngine.Interpolations;
using ZentheEngine.ResourceManagement;

namespace Grimwick.Benchmarks;

/// <summary>Work that is done in every frame, and so must allocate nothing once it is under way.</summary>
internal static class Garbage
{
    private const int Repeats = 100;

    public static IEnumerable<Figure> Measure() =>
    [
        Allocated("steady frames", SteadyFrame),
        Allocated("running interpolations", InterpolatingFrame),
        Allocated("a warm pool", _ => TakeAndGiveBack()),
    ];

    private static Figure Allocated(string by, Func<TestGame, Action> prepare)
    {
        using TestGame game = new();
        Action work = prepare(game);
        // The first hundred runs pay for what happens only once, such as compiling methods and
        // filling the pool.
        Repeat(work);
        // This counter covers the current thread alone, so what other threads allocate meanwhile
        // is left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(work);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // With a limit of 0, a single byte in a hundred runs misses it, and as an exact figure it
        // fails a short run too.
        return new($"allocated by {by}", bytes, "B", 0) { IsExact = true };
    }

    private static void Repeat(Action work)
    {
        for (int i = 0; i < Repeats; i++)
            work();
    }

    private static Action SteadyFrame(TestGame game)
    {
        for (int i = 0; i < 1000; i++)
            new SceneObject("Object").Add<AutoRotate>();
        return () => game.Step();
    }

    private static Action InterpolatingFrame(TestGame game)
    {
        // The interpolations repeat forever, so all hundred are still running through both rounds
        // of frames.
        for (int i = 0; i < 100; i++)
        {
            Transform moved = new SceneObject("Object").Transform;
            Interpolation<Vector3> swing = Zenthe.To(Vector3.Zero, Vector3.One, 1, position => moved.Position = position);
            (swing.EaseType, swing.RepeatCount) = (EaseTypes.BounceOut, Interpolation<Vector3>.Forever);
            Zenthe.StartInterpolation(swing);
        }

        return () => game.Step();
    }

    private static Action TakeAndGiveBack()
    {
        SceneObject crate = new("Crate");
        return () => PoolManager.Push(PoolManager.Pop(crate, Vector3.One, Quaternion.Identity));
    }
}
