using ZentheEngine.DesignPatterns;

namespace ZentheEngine;

/// <summary>
/// Counts presses of the back key and runs an action on each. The count is cleared in a fixed rhythm that does not start
/// with the first press, so two quick presses may fall on either side of a clearing.
/// </summary>
public sealed class BackButtonManager : Singleton<BackButtonManager>
{
    /// <summary>Seconds of game time.</summary>
    public float resetInterval = 5;

    private int backClickCount;
    private float time;

    public Action? Action { get; set; }

    public static int GetClickCount() => Instance.backClickCount;

    public static void SetAction(Action? action) => Instance.Action = action;

    /// <summary>The second press quits. The toast has its own text: <paramref name="message"/> is not shown.</summary>
    public static void SetActionExit(string? message = null)
    {
        AskTwice("Press again to Quit !", Application.Quit);
        Instance.RestartWindow();
    }

    /// <summary>The first press shows the message, and the second loads the scene.</summary>
    public static void SetActionLoadLevel(string level, string message) => AskTwice(message, () =>
    {
        Instance.ClearCount();
        Toast.Dispose();
        Zenthe.LoadLevelAfterDelay(level, 0);
    });

    protected override void OnCreate() => RestartWindow();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
        {
            backClickCount++;
            Action?.Invoke();
        }

        if (Clock.Time > time)
            ClearCount();
    }

    private static void AskTwice(string question, Action confirmed) => SetAction(() =>
    {
        if (GetClickCount() < 2)
            Toast.MakeText(question);
        else
            confirmed();
    });

    private void ClearCount()
    {
        backClickCount = 0;
        RestartWindow();
    }

    private void RestartWindow() => time = Clock.Time + resetInterval;
}
