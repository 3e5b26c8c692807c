namespace Grimwick.PuzzleKit;

/// <summary>
/// Saves and loads a scene's puzzles as one scene record: each list position's record, followed by ":". Nothing saves by
/// itself; a scene calls <see cref="SaveAllPuzzles"/> from its method lists.
/// </summary>
public abstract class ScenePuzzleSaver : KitComponent
{
    /// <summary>Records are filed by position, so only ever append. A position may be empty.</summary>
    public List<SaveData_Vq?> listOfPuzzles = [];

    public bool b_DeletePuzzleSaveForThisScene;
    public string sNameOfTheSave = "Puzzles_";

    /// <summary>Lets <see cref="saveKey"/> and <see cref="loadKey"/> act.</summary>
    public bool b_InputsForTest;

    public Key saveKey = Key.B;
    public Key loadKey = Key.N;

    /// <summary>The last load has finished.</summary>
    public bool b_InitDone;

    public abstract void SaveAllPuzzles();

    /// <summary>The load. It reads the store only after the end of the frame, when every puzzle has had its first run.</summary>
    public abstract IEnumerator<Wait> I_PuzzlesInitialisation();

    public bool Bool_PuzzlesInitialisation()
    {
        StartRoutine(I_PuzzlesInitialisation());
        return true;
    }

    public bool Bool_CheckIfAllPuzzlesInitialized() => b_InitDone;

    /// <summary>Stores one puzzle's record in the player preference of that name.</summary>
    public void SaveASpecificPuzzle(SaveData_Vq ThePuzzle, string UniqueName)
    {
        string record = ThePuzzle.RecordToStore;
        if (new SaveSlot(UniqueName).WritePreference(record))
            LogSaved(record);
    }

    public void LoadASpecificPuzzle(SaveData_Vq ThePuzzle, string UniqueName) => StartRoutine(LoadOne(ThePuzzle, UniqueName));

    protected override void OnFrame()
    {
        if (b_InputsForTest && Input.WentDown(saveKey))
            SaveAllPuzzles();
        if (b_InputsForTest && Input.WentDown(loadKey))
            StartRoutine(I_PuzzlesInitialisation());
    }

    protected string GatherSceneRecord() => string.Concat(listOfPuzzles.Select(puzzle => $"{puzzle.OrNull()?.RecordToStore}:"));

    /// <summary>A puzzle beyond the stored records gets the empty one, after <paramref name="whenMissing"/>.</summary>
    protected void HandOut(string sceneRecord, Action? whenMissing = null)
    {
        string[] records = sceneRecord.Split(':');
        for (int i = 0; i < listOfPuzzles.Count; i++)
        {
            if (listOfPuzzles[i].OrNull() is not { } puzzle)
                continue;
            if (i >= records.Length && sceneRecord != "")
                whenMissing?.Invoke();
            puzzle.LoadData(i < records.Length ? records[i] : "");
        }

        LogLoaded();
    }

    protected void LogSaved(string record) => Log.Info($"Save:{record}", this);

    private void LogLoaded() => Log.Info("Load Done", this);

    private IEnumerator<Wait> LoadOne(SaveData_Vq puzzle, string key)
    {
        puzzle.LoadData(Preferences.GetString(key));
        LogLoaded();
        yield return Wait.NextFrame;
    }
}
