using ZentheEngine.Interpolations;

namespace ZentheEngine;

public sealed partial class Zenthe
{
    /// <summary>An interpolation that is ready but not started. It lasts so many seconds.</summary>
    /// <exception cref="ArgumentException">Values of this type cannot be interpolated.</exception>
    public static Interpolation<T> To<T>(T startValue, T endValue, float duration, Action<T> setter)
    {
        RefuseUnsupported<T>();
        return Application.IsPlaying
            ? Instance.mInterpolationManager.Pop(startValue, endValue, duration, setter)
            : new Interpolation<T>(startValue, endValue, duration, setter);
    }

    /// <inheritdoc cref="To{T}(T, T, float, Action{T})"/>
    public static Interpolation<T> To<T>(T startValue, Action<T> setter, T endValue, float duration) =>
        To(startValue, endValue, duration, setter);

    /// <exception cref="ArgumentException">Values of this type cannot be interpolated.</exception>
    public static void StartInterpolation<T>(Interpolation<T> interpolation)
    {
        RefuseUnsupported<T>();
        InterpolationRun run = interpolation.Start(onEditorClock: !Application.IsPlaying);
        if (Application.IsPlaying)
        {
            Zenthe hub = Instance;
            hub.mInterpolationManager.Play(run, hub);
        }
        else
        {
            interpolation.SetCached();
            DOEditorCoroutine(run.AsEditorRoutine());
        }
    }

    public static void RecycleInterpolation<T>(Interpolation<T> interpolation)
    {
        if (!interpolation.IsCached)
            Instance.mInterpolationManager.Push(interpolation);
    }

    private static void RefuseUnsupported<T>()
    {
        if (!Interpolation<T>.SupportedTypes.Contains(typeof(T)))
            throw new ArgumentException($"{typeof(T)} type cannot be interpolated by ZentheEngine !");
    }
}
