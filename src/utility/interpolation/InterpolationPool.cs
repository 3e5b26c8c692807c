namespace ZentheEngine.Interpolations;

/// <summary>The idle interpolations of one value type. It makes another whenever it runs dry.</summary>
public sealed class InterpolationPool<T> : IInterpolationPool
{
    private readonly Stack<Interpolation<T>> availables = [];

    public InterpolationPool(int initialCapacity)
    {
        for (int i = 0; i < initialCapacity; i++)
            availables.Push(new Interpolation<T>(default!, default!, 0, null));
    }

    public Interpolation<T> Pop(T starts, T ends, float duration, Action<T> setter) =>
        availables.TryPop(out Interpolation<T>? idle)
            ? idle.Reset(starts, ends, duration, setter)
            : new Interpolation<T>(starts, ends, duration, setter);

    public void Push(Interpolation<T> interpolation) => availables.Push(interpolation);

    public void Clear() => availables.Clear();
}
