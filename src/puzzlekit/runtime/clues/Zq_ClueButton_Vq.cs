namespace Grimwick.PuzzleKit;

/// <summary>Marks a button of the clue page.</summary>
public sealed class Zq_ClueButton_Vq : Component;
