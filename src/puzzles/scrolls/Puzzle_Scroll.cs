namespace Quelt.Puzzles;

/// <summary>The place of one piece of a torn scroll.</summary>
public class Puzzle_Scroll : PuzzleSocket;
