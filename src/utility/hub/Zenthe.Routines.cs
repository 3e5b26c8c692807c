namespace ZentheEngine;

// All of these run on the hub, so they outlive their caller and end with Clear.
public sealed partial class Zenthe
{
    private const float NormalStepLength = 0.02f;

    private bool isSlowed;

    public static void DOCoroutine(IEnumerator<Wait> arg) => Instance.StartRoutine(arg);

    /// <summary>Runs the action now and once a frame for so many seconds of game time, then the callback.</summary>
    public static void For(float duration, Action? action, Action? callback = null)
    {
        float end = Clock.Time + duration;
        DOCoroutine(Repeat(() => Clock.Time < end, Wait.NextFrame, action, callback));
    }

    public static void ForRealTime(float duration, Action? action, Action? callback = null)
    {
        float end = Clock.RealTime + duration;
        DOCoroutine(Repeat(() => Clock.RealTime < end, Wait.NextFrame, action, callback));
    }

    /// <summary>Runs the action now and once a physics step while the predicate holds, then the callback.</summary>
    public static void While(Func<bool> predicate, Action? action, Action? callback = null) =>
        DOCoroutine(Repeat(predicate, Wait.Step, action, callback));

    public static void After(float delay, Action action) => DOCoroutine(Once(Wait.Seconds(delay), action));

    public static void AfterRealTime(float delay, Action action) => DOCoroutine(Once(Wait.RealSeconds(delay), action));

    public static void When(Func<bool> predicate, Action? action) => DOCoroutine(Once(Wait.Until(predicate), action));

    /// <summary>
    /// Runs the game <paramref name="scaleFactor"/> times slower for so many real seconds. It ends at normal speed, whatever
    /// the speed was before. A factor of 0 or less does nothing at all.
    /// </summary>
    public static void SlowMotion(float duration, int scaleFactor, Action? callback = null)
    {
        if (scaleFactor <= 0)
            return;
        Zenthe hub = Instance;
        For(duration / scaleFactor, () => hub.SetSlowdown(scaleFactor), () =>
        {
            hub.SetSlowdown(1);
            callback?.Invoke();
        });
    }

    private static IEnumerator<Wait> Repeat(Func<bool> goOn, Wait between, Action? action, Action? callback)
    {
        while (goOn())
        {
            action?.Invoke();
            yield return between;
        }

        callback?.Invoke();
    }

    private static IEnumerator<Wait> Once(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private void SetSlowdown(int factor)
    {
        isSlowed = factor != 1;
        Clock.Scale = 1f / factor;

        // Shorter steps keep the physics as smooth on screen as at full speed.
        Clock.StepLength = Clock.Scale * NormalStepLength;
    }
}
