namespace Grimwick.PuzzleKit;

/// <summary>What the reticule or the gamepad cursor is asked to show.</summary>
public static class GrabFeedbackState
{
    public const int CanGrab = 0;
    public const int Selected = 1;
    public const int NoSelection = 2;
}
