namespace Grimwick.Adventure;

public enum GameState
{
    /// <summary>The player is in control.</summary>
    Normal,

    /// <summary>An action list or a scene change is in control.</summary>
    Cutscene,

    /// <summary>A cutscene that is waiting for a line to be spoken.</summary>
    Dialogue,
    Paused,
}
