using System.Globalization;

namespace ZentheEngine;

/// <summary>Fills or empties a bar over a set time, writes the seconds or a percentage, and calls back at the end.</summary>
public sealed class Timer : Component, IContentChecked
{
    private const float LatePart = 0.75f;

    public Image? progressBar;
    public Label? label;

    /// <summary>Seconds of game time, above 0.</summary>
    public float maxValue;

    /// <summary>Runs down from full.</summary>
    public bool reverse;
    public bool startOnAwake;

    /// <summary>Counts only together with <see cref="startOnAwake"/>.</summary>
    public bool autoRestart;

    /// <summary>Paints the bar <see cref="startsColor"/>, and <see cref="endsColor"/> for the last quarter.</summary>
    public bool changeColor = true;
    public Color startsColor = Color.White;
    public Color endsColor = Color.White;
    public Action? onEnd;

    /// <summary>Scenes may set it; nothing reads it.</summary>
    public bool __help__;

    private float rate;
    private (TimerType Type, int Number)? written;

    public TimerType Type { get; set; }

    /// <summary>The whole seconds that the bar stands for: those left when it runs down, else those gone.</summary>
    public float RemainingTime { get; private set; }

    private float StartFill => reverse ? 1 : 0;

    public static Timer NewTimer(Image progress, float maxValue, bool reverse) => NewTimer(progress, maxValue, null, reverse);

    public static Timer NewTimer(Image progress, float maxValue, Label? label, bool reverse) =>
        NewTimer(progress, maxValue, label, null, reverse);

    /// <summary>The timer is not started, and the image must be a filled one already.</summary>
    public static Timer NewTimer(Image progress, float maxValue, Label? label, Action? callback, bool reverse)
    {
        Timer timer = new SceneObject(nameof(Timer)).Add<Timer>();
        (timer.progressBar, timer.label, timer.onEnd) = (progress, label, callback);
        (timer.maxValue, timer.reverse) = (maxValue, reverse);
        return timer;
    }

    public void StartTimer() => StartRoutine(Tick());

    public void StopTimer() => StopRoutines();

    public void RestartTimer()
    {
        StopTimer();
        ResetTimer();
        StartTimer();
    }

    /// <summary>Shows the starting state. A timer that runs is not stopped.</summary>
    public void ResetTimer()
    {
        RemainingTime = StartFill * maxValue;
        ShowStart();
    }

    public void ResetTimer(float value)
    {
        maxValue = value;
        ResetTimer();
    }

    public void PauseTimer() => rate = 0;

    public void ResumeTimer() => rate = 1 / maxValue;

    string? IContentChecked.FindMistake() => maxValue > 0 ? null : "expected a maxValue above 0";

    protected override void OnCreate()
    {
        ShowStart();
        if (progressBar is { Fill: ImageFill.None })
            progressBar.Fill = ImageFill.Horizontal;
        if (!startOnAwake)
            return;
        if (autoRestart)
            onEnd += RestartTimer;
        StartTimer();
    }

    private void ShowStart()
    {
        written = null;
        progressBar?.FillAmount = StartFill;
        label?.Text = (StartFill * maxValue).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator<Wait> Tick()
    {
        if (changeColor)
            progressBar?.Color = startsColor;
        ResumeTimer();
        written = null;
        for (float t = 0; t < 1;)
        {
            t = MathF.Min(t + rate * Clock.Delta, 1);
            float fill = reverse ? 1 - t : t;
            progressBar?.FillAmount = fill;
            RemainingTime = MathF.Truncate(fill * maxValue);
            if (changeColor && t >= LatePart)
                progressBar?.Color = endsColor;

            // Only a new number makes a new string.
            int number = (int)(Type == TimerType.Timer ? RemainingTime : t * 100);
            if (written != (Type, number))
                label?.Text = number.ToString(CultureInfo.InvariantCulture) + (Type == TimerType.Timer ? "" : "%");
            written = (Type, number);
            yield return Wait.NextFrame;
        }

        onEnd?.Invoke();
    }
}
