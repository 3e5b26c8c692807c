namespace Grimwick.PuzzleKit;

/// <summary>One in each scene with kit puzzles: its start-up steps, and its save in preferences or in a file.</summary>
public sealed class Zq_ScenePuzzleManager_Vq : ScenePuzzleSaver
{
    private const string MissingRecordAdvice = "INFO Puzzles: 1-Check if each of the scene used a unique name. "
        + "2-If you have change the scene order in Build Settings: Scene in Build -> Reset all the save datas in w_Enigmar";

    /// <summary>The start-up step list.</summary>
    public List<MethodsList> methodsList = [];

    /// <summary>Runs the start-up list before the first frame.</summary>
    public bool b_Auto = true;

    public int currentSelectedSlot;

    /// <summary>False from the start of a save until three ends of frame after it.</summary>
    public bool saveProcessOff = true;

    private static bool UsesPreferences => Manager._dataGlobal is { SaveAsPlayerPrefs: true };

    private SaveSlot Slot => new(FormattableString.Invariant($"{currentSelectedSlot}_{sNameOfTheSave}{Scenes.ActiveIndex}"));

    public override void SaveAllPuzzles()
    {
        saveProcessOff = false;
        F_Save_SlotInformation(false);
    }

    public void F_Save_SlotInformation(bool b_createNewData)
    {
        // Begun first, so that a step list waiting for the save goes on whatever becomes of it.
        StartRoutine(EndSave());
        string record = GatherSceneRecord();
        if (UsesPreferences)
            Log.Info($"here Save PlayerPrefs: {Slot.Key}", this);
        if (UsesPreferences ? Slot.WritePreference(record) : Slot.WriteFile(record))
            LogSaved(record);
    }

    public void DeleteSave() => Slot.Delete();

    public string LoadDAT() => Slot.ReadFile();

    public override IEnumerator<Wait> I_PuzzlesInitialisation()
    {
        b_InitDone = false;
        yield return Wait.EndOfFrame;
        if (UsesPreferences)
            HandOut(Slot.ReadPreference(listOfPuzzles.Count));
        else
            HandOut(LoadDAT(), whenMissing: () => Log.Info(MissingRecordAdvice, this));

        // A puzzle's access may hang on one that loaded after it.
        yield return Wait.EndOfFrame;
        foreach (SaveData_Vq? puzzle in listOfPuzzles)
        {
            if (puzzle.OrNull()?.Get<conditionsToAccessThePuzzle_Vq>() is { Owner.IsActiveInHierarchy: true } access)
                access.checkAccessAllowed();
        }

        b_InitDone = true;
    }

    public bool bool_returnSaveProcessState() => saveProcessOff;

    public bool bool_changeLockStateLock() => Manager.bool_changeLockStateLock();

    public bool bool_changeLockStateConfined() => Manager.bool_changeLockStateConfined();

    public bool bool_PausePuzzle() => SetPause(true);

    public bool bool_UnPausePuzzle() => SetPause(false);

    protected override void OnFirstRun()
    {
        if (b_Auto)
            StartRoutine(callMethods.OneByOne(methodsList));
        if (b_DeletePuzzleSaveForThisScene)
            DeleteSave();
    }

    private static bool SetPause(bool paused)
    {
        Manager.b_Pause = paused;
        return true;
    }

    private IEnumerator<Wait> EndSave()
    {
        for (int i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        saveProcessOff = true;
    }

    // Scenes may set these; nothing reads them.
    public Color color_01 = InspectorColors.PaleAmber;
    public Color color_02 = InspectorColors.Amber;
    public Color color_03 = InspectorColors.PaleCyan;
    public Color color_04 = InspectorColors.Cyan;
    public Color color_05 = InspectorColors.PaleCoral;
    public List<bool> listState = [];
    public Zq_ScenePuzzleManager_Vq? scenePuzzleManager;
}
