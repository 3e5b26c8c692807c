/*
 * Keeps the scene's puzzle records in one slot, named after the save and the scene. A load clears
 * b_InitDone, waits for the end of the frame, hands the records out by list position and then sets
 * the flag.
 */
namespace Grimwick.PuzzleKit;

/// <summary>The older scene save: preferences only, without slots or a start-up list.</summary>
public sealed class Zq_InitPuzzles_vq : ScenePuzzleSaver
{
    public bool b_AutoLoad = true;

    /// <summary>
    /// With the default name, scene 3 uses the key Puzzles_3.
    /// </summary>
    private SaveSlot Slot => new(FormattableString.Invariant($"{sNameOfTheSave}{Scenes.ActiveIndex}"));

    public override void SaveAllPuzzles()
    {
        string record = GatherSceneRecord();
        if (Slot.WritePreference(record))
            LogSaved(record);
    }

    public override IEnumerator<Wait> I_PuzzlesInitialisation()
    {
        b_InitDone = false;
        yield return Wait.EndOfFrame;
        HandOut(Slot.ReadPreference(listOfPuzzles.Count));
        b_InitDone = true;
    }

    protected override void OnFirstRun()
    {
        // Deleted before the load reads the slot, so the puzzles then get empty records.
        if (b_DeletePuzzleSaveForThisScene)
            Preferences.Delete(Slot.Key);
        if (b_AutoLoad)
            StartRoutine(I_PuzzlesInitialisation());
    }
}
