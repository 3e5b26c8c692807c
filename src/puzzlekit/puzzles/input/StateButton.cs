namespace Grimwick.PuzzleKit;

/// <summary>The three buttons that a puzzle may have. They are known by their names, two levels below the puzzle.</summary>
public static class StateButton
{
    public const string Reset = "btnPuzzleReset";
    public const string Exit = "ExitPuzzle";
    public const string Clue = "Clue";

    internal const string ClueMessage = "Display Clue";

    public static bool IsOne(Transform? candidate) => candidate?.Name is Reset or Exit or Clue;

    public static bool BelongsTo(Transform? candidate, SceneObject puzzle) =>
        IsOne(candidate) && candidate!.Owner.Parent?.Parent == puzzle;

    /// <summary>The exit button's work. A puzzle without focus has nothing to exit from.</summary>
    internal static void Leave(Zq_PuzzleDetector_Vq detector, string afterRefusal = "")
    {
        if (!detector.b_FocusActivated)
        {
            Log.Info($"Focus is not activate so you can delete the Object ExitPuzzle inside the puzzle.{afterRefusal}", detector);
            return;
        }

        Log.Info("Exit Puzzle", detector);
        detector.WaitAFewSeconds();
    }
}
