namespace Grimwick.PuzzleKit;

public sealed class Zq_ExampleAR_Vq : Component
{
    public conditionsToAccessThePuzzle_Vq? puzzleCondition;

    /// <summary>Lets the puzzle take input, whatever its conditions say.</summary>
    public void ActivateThePuzzleManually() => puzzleCondition?.b_PuzzleIsActivated = true;
}
