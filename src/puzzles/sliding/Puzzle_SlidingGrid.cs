namespace Quelt.Puzzles;

/// <summary>A board of sliding tiles. It observes one <see cref="Puzzle_SlidingObject"/> for each tile.</summary>
public class Puzzle_SlidingGrid : PuzzleObserver;
