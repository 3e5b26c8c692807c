namespace Grimwick.Adventure;

/// <summary>Who is in control. The state is worked out from what is running, never stored, so it cannot be left stuck.</summary>
public static class GameFlow
{
    public static GameState State =>
        IsPaused ? GameState.Paused
        : !Runner.IsBlocking && !SceneChanger.IsChanging ? GameState.Normal
        : Speech.Line is { IsAwaited: true } ? GameState.Dialogue
        : GameState.Cutscene;

    /// <summary>Stops game time. Resuming brings back the time scale that it found.</summary>
    public static bool IsPaused
    {
        get => Pausing.ScaleBefore is not null;
        set
        {
            if (value != IsPaused)
                (Pausing.ScaleBefore, Clock.Scale) = value ? (Clock.Scale, 0) : ((float?)null, Pausing.ScaleBefore!.Value);
        }
    }

    public static bool CanSkip => !IsPaused && Runner.CanSkip;

    private static ActionRunner Runner => World.Shared<ActionRunner>();

    private static PauseState Pausing => World.Shared<PauseState>();

    /// <summary>Skips the running cutscene to its end, if it may be skipped.</summary>
    public static void EndCutscene() => Runner.SkipCutscene();

    private sealed class PauseState
    {
        public float? ScaleBefore { get; set; }
    }
}
