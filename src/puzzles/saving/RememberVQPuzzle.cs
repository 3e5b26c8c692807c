namespace Quelt;

/// <summary>
/// Keeps the saved object state of a kit puzzle, on or under its object, in the story's save games. It goes back in through the
/// puzzle's <see cref="SaveData_Vq"/>, whose list must therefore name that <see cref="isObjectActivated_Vq"/>.
/// </summary>
public class RememberVQPuzzle : Saveable
{
    protected SaveData_Vq? cachedVqData;

    public override string SaveData()
    {
        if (FindAdapter("SAVE") is null)
            return "";
        isObjectActivated_Vq? state = GetInChildren<isObjectActivated_Vq>(includeInactive: true);
        state?.saveSystemInitGameObject(state.ReturnSaveData());
        VQ_PuzzleData record = new() { objectID = constantID, puzzleStringData = state?.ReturnSaveData() ?? "" };
        Log.Info($"Saving string: {record.puzzleStringData}");
        return ScriptData.Write(record);
    }

    public override void LoadData(string stringData)
    {
        if (FindAdapter("LOAD") is not { } adapter || ScriptData.Read<VQ_PuzzleData>(stringData) is not { } record)
            return;
        Log.Info($"Loading string: {record.puzzleStringData}");
        adapter.LoadData(record.puzzleStringData);
        if (record.puzzleStringData.Split('_')[0] == "T")
            GetInChildren<conditionsToAccessThePuzzle_Vq>(includeInactive: true)?.changeSpriteAndLedWhenPuzzleSolved();
    }

    private SaveData_Vq? FindAdapter(string purpose)
    {
        cachedVqData = GetInChildren<SaveData_Vq>(includeInactive: true);
        if (cachedVqData is null)
            Log.Warning($"{purpose}. Can't find {nameof(SaveData_Vq)} in {Name}");
        return cachedVqData;
    }
}

public class VQ_PuzzleData : PuzzleRememberData_base
{
    public string puzzleStringData = "";
}
