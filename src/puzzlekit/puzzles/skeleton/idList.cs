namespace Grimwick.PuzzleKit;

/// <summary>A feedback id that some puzzles carry for their authors. Nothing reads it in play.</summary>
public sealed class idList
{
    public int ID;
    public int uniqueID;
}
