using System.Collections.Frozen;
using ZentheEngine.Extensions;

namespace ZentheEngine.Interpolations;

/// <summary>
/// Eases a value from one end to the other and hands each new value to a setter. Once terminated it goes back to its pool
/// and will serve another caller, unless it is <see cref="SetCached">cached</see>.
/// </summary>
public sealed partial class Interpolation<T> : Interpolable
{
    public const int Forever = -1;

    public static readonly FrozenSet<Type> SupportedTypes =
    [
        typeof(float), typeof(int), typeof(Vector2), typeof(Vector3), typeof(Vector4),
        typeof(Quaternion), typeof(Color), typeof(Rect), typeof(RectOffset),
    ];

    private Action<T>? mSetter;
    private bool mIsStarted;

    public Interpolation(T from, T to, float duration, Action<T>? setter) => Reset(from, to, duration, setter);

    public T StartValue { get; private set; } = default!;

    public T EndValue { get; private set; } = default!;

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private set; }

    /// <summary>The interpolation ends with this object, and waits for it while it is hidden.</summary>
    public SceneObject? GameObject { get; set; }

    public bool HasGameObject => GameObject is not null;

    /// <summary>Passes after the first, or <see cref="Forever"/>.</summary>
    public int RepeatCount { get; set; }

    /// <summary>Real seconds before the first pass.</summary>
    public float StartDelay { get; set; }

    /// <summary>Real seconds after each pass.</summary>
    public float RepeatInterval { get; set; }

    public float TimeScale { get; set; }

    public EaseTypes EaseType { get; set; }

    /// <summary>Counts only with <see cref="EaseTypes.Custom"/>.</summary>
    public Curve? CustomEase { get; set; }

    public LoopTypes LoopType { get; set; }

    public RotationModes RotationMode { get; set; }

    /// <summary>Stands still while game time does; otherwise it goes on in real time then.</summary>
    public bool IsDisableOnPause { get; set; }

    /// <summary>Stands still while <see cref="GameObject"/> or one of its parents is inactive.</summary>
    public bool IsDisableOnHide { get; set; }

    public bool IsCached { get; private set; }

    /// <summary>The last step was allowed to run.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsTerminated { get; private set; }

    public Action<Interpolable>? StartCallback { get; set; }

    public Action<Interpolable>? UpdateCallback { get; set; }

    /// <summary>Never called: nothing pauses an interpolation as such.</summary>
    public Action<Interpolable>? PauseCallback { private get; set; }

    /// <summary>After each pass.</summary>
    public Action<Interpolable>? CompleteCallback { get; set; }

    public Action<Interpolable>? TerminateCallback { get; set; }

    /// <summary>Makes the interpolation as new, except that a cached one stays cached.</summary>
    public Interpolation<T> Reset(T getter, T to, float duration, Action<T>? setter)
    {
        (StartValue, EndValue, Duration, mSetter) = (getter, to, duration, setter);
        (GameObject, CustomEase) = (null, null);
        (RepeatCount, StartDelay, RepeatInterval, TimeScale) = (0, 0, 0, 1);
        (EaseType, LoopType, RotationMode) = (EaseTypes.Linear, LoopTypes.Restart, RotationModes.Around360);
        IsDisableOnPause = IsDisableOnHide = true;
        IsTerminated = IsPlaying = mIsStarted = false;
        StartCallback = UpdateCallback = PauseCallback = CompleteCallback = TerminateCallback = null;
        return this;
    }

    public Interpolable Reverse()
    {
        (StartValue, EndValue) = (EndValue, StartValue);
        return this;
    }

    /// <summary>Keeps the interpolation out of the pools, so that its owner may go on using it.</summary>
    public Interpolable SetCached()
    {
        IsCached = true;
        return this;
    }

    /// <summary>Stops where it is. Does nothing to an interpolation that is not running.</summary>
    public Interpolable Terminate()
    {
        if (!mIsStarted || IsTerminated)
            return this;
        IsTerminated = true;
        IsPlaying = mIsStarted = false;
        TerminateCallback?.Invoke(this);
        Zenthe.RecycleInterpolation(this);
        return this;
    }

    public bool CanBeInterpolated() => IsPlaying = !IsDisableOnHide || !GameObject.Exists()
        || (GameObject.IsActive && GameObject.Transform.TrueForAllParent(static parent => parent.Owner.IsActive));

    /// <summary>Hands the setter the value at that part of a pass, 0 to 1. Does nothing unless <see cref="IsPlaying"/>.</summary>
    public void Interpolate(float time)
    {
        if (IsPlaying)
            mSetter?.Invoke(Easing.Ease(EaseType, StartValue, EndValue, time, CustomEase, RotationMode));
    }
}
