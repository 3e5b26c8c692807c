namespace ZentheEngine.Interpolations;

/// <summary>The hub's interpolations: a pool for each value type, and one routine that drives all that are running.</summary>
public sealed class InterpolationManager
{
    private const int InitialCapacity = 5;

    private readonly Dictionary<Type, IInterpolationPool> pools = [];
    private readonly Queue<InterpolationRun> running = [];
    private Routine? driver;

    public Interpolation<T> Pop<T>(T starts, T ends, float duration, Action<T> setter)
    {
        if (!pools.TryGetValue(typeof(T), out IInterpolationPool? pool))
            pools[typeof(T)] = pool = new InterpolationPool<T>(InitialCapacity);
        return ((InterpolationPool<T>)pool).Pop(starts, ends, duration, setter);
    }

    /// <summary>An interpolation of a type that has no pool yet is dropped.</summary>
    public void Push<T>(Interpolation<T> interpolation) =>
        (pools.GetValueOrDefault(typeof(T)) as InterpolationPool<T>)?.Push(interpolation);

    public void Clear()
    {
        foreach (IInterpolationPool pool in pools.Values)
            pool.Clear();
    }

    /// <summary>The run ends with the host's routines.</summary>
    internal void Play(InterpolationRun run, Component host)
    {
        if (driver is not { IsRunning: true })
        {
            running.Clear();
            driver = host.StartRoutine(Drive());
        }

        running.Enqueue(run);
    }

    private IEnumerator<Wait> Drive()
    {
        while (true)
        {
            yield return Wait.RealSeconds(0);

            // Runs that callbacks start wait for the next frame, and a callback may also stop this very routine.
            Routine self = driver!;
            for (int due = running.Count; due > 0 && self.IsRunning; due--)
            {
                InterpolationRun run = running.Dequeue();
                if (run.Advance() && self.IsRunning)
                    running.Enqueue(run);
            }
        }
    }
}
