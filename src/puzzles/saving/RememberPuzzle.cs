namespace Quelt.Puzzles;

public class RememberPuzzle_base : Saveable;

/// <summary>
/// Keeps the puzzle on its object in save games: its own record where it has one, and otherwise only whether it is solved. A
/// load never runs the solution bundle.
/// </summary>
public class RememberPuzzle : RememberPuzzle_base
{
    public override string SaveData() => FindPuzzle("save") is not { } puzzle ? ""
        : puzzle.SaveData(constantID) is not "" and var own ? own
        : ScriptData.Write(new BasicSaveData { objectID = constantID, isSolved = puzzle.IsSolved });

    public override void LoadData(string stringData)
    {
        if (FindPuzzle("load") is not { } puzzle)
            return;
        if (ScriptData.Read<BasicSaveData>(stringData) is { } basic)
            puzzle.ForceSetSolved(basic.isSolved);
        puzzle.Restore(stringData, constantID);
    }

    private Puzzle_base? FindPuzzle(string purpose)
    {
        Puzzle_base? puzzle = Get<Puzzle_base>();
        if (puzzle is null)
            Log.Warning($"Couldn't {purpose} data for GetType on {Name}");
        return puzzle;
    }

    public class BasicSaveData : SavedRecord
    {
        public bool isSolved;
    }
}
