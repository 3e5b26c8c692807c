namespace Grimwick.PuzzleKit;

/// <summary>How a puzzle is played. Scenes hold these as plain numbers.</summary>
public static class PuzzleInteractionType
{
    /// <summary>The mouse, the gamepad cursor or a finger, through the puzzle's own camera.</summary>
    public const int DevicePointer = 0;

    /// <summary>A ray along the hand pointer.</summary>
    public const int LineRaycast = 1;

    /// <summary>Whatever the hand pointer touches.</summary>
    public const int HandTrigger = 2;

    /// <summary>The centre of the player's own view.</summary>
    public const int Reticule = 3;
}
