namespace ZentheEngine;

public sealed partial class Zenthe
{
    /// <summary>The hub's own pause flag. Nothing raises it: the game pauses by its time scale.</summary>
    public static bool IsPaused => false;

    public static bool IsOnPause() => IsPaused || Clock.Scale == 0;

    /// <summary>A click runs <paramref name="onPauseIn"/> while <see cref="IsPaused"/>, and otherwise the other action.</summary>
    public static void AddPauseListener(Button pauseBtn, Action? onPauseIn, Action? onPauseOut) =>
        pauseBtn.Clicked += () => (IsPaused ? onPauseIn : onPauseOut)?.Invoke();

    public static void AddPauseListener(Button pauseBtn, Button resumeBtn, Action? onPauseIn, Action? onPauseOut)
    {
        pauseBtn.Clicked += onPauseIn;
        resumeBtn.Clicked += onPauseOut;
    }
}
