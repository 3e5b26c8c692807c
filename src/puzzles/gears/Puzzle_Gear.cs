namespace Quelt.Puzzles;

/// <summary>A peg for a gear.</summary>
public class Puzzle_Gear : PuzzleSocket
{
    /// <summary>False for a peg that only holds a spare gear or misleads.</summary>
    public virtual bool IsInSolution() => puzzleSolution is { categoryIndex: > 0 } or { itemIndex: > 0 };
}
