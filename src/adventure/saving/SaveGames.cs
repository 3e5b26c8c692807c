namespace Grimwick.Adventure;

/// <summary>The player's save games: one that they ask for and one that the game keeps, each a file in the data folder.</summary>
public static class SaveGames
{
    /// <summary>
    /// False during a cutscene or a puzzle, whenever else a loaded game could not go on from here, and in a game played apart.
    /// </summary>
    public static bool CanSave
    {
        get
        {
            if (IsPlayingApart)
                return false;
            foreach (ISaveBlocker blocker in Find.Live<ISaveBlocker>())
            {
                if (blocker.BlocksSaving)
                    return false;
            }

            return Systems.Movement && !Menus.HoldPlayer && !SceneChanger.IsChanging && !World.Shared<ActionRunner>().IsMidStory;
        }
    }

    public static string FileName(SaveSlot slot) => slot == SaveSlot.Auto ? "autosave.json" : "save.json";

    /// <summary>How many can be loaded.</summary>
    public static int Count(bool includeAutosaves = true) =>
        Enum.GetValues<SaveSlot>().Count(slot => (includeAutosaves || slot != SaveSlot.Auto) && Read(slot, out _) is not null);

    /// <summary>
    /// The game goes on apart from the saved one, from a room that was started by name: nothing of it may be written over that
    /// game, the kit's records of its puzzles included.
    /// </summary>
    public static bool IsPlayingApart => Playthrough.Current.IsApart;

    /// <summary>Saves at the end of the first frame in which that <see cref="CanSave">can be done</see>.</summary>
    /// <param name="quietly">Says nothing unless it fails: for the saves that keep up with the player's every step.</param>
    public static void SaveSoon(SaveSlot slot, bool quietly = false)
    {
        // Such a save would wait for good, and the player should hear why at once.
        if (IsPlayingApart)
            Save(slot, quietly);
        else
            World.Shared<PendingSaves>().Add(slot, quietly);
    }

    /// <summary>Saves now and tells the player how it went. After a failure the slot holds what it held before.</summary>
    public static bool Save(SaveSlot slot = SaveSlot.Manual) => Save(slot, quietly: false);

    /// <summary>How many of the save games cannot be loaded. Nothing is reported or moved: a new game sets them aside.</summary>
    public static int CountUnreadable() =>
        Enum.GetValues<SaveSlot>().Count(slot => Read(slot, out UnreadableSaveException? refusal) is null && refusal is not null);

    /// <summary>
    /// Loads the latest that can be read, autosaves included, and reports those that cannot. False when none is left.
    /// </summary>
    public static bool ContinueLatest() => Resume(Latest());

    /// <summary>False when the slot is empty or is refused; the running game and the file are then as they were.</summary>
    public static bool Load(SaveSlot slot) => Resume(ReadOrReport(slot));

    /// <summary>One that cannot be read is moved aside instead.</summary>
    /// <exception cref="IOException">A file could not be deleted.</exception>
    public static void DeleteAll()
    {
        foreach (SaveSlot slot in Enum.GetValues<SaveSlot>())
        {
            if (Read(slot, out UnreadableSaveException? refusal) is not null)
                DataFolder.Delete(FileName(slot));
            else if (refusal is not null)
                DataFolder.MoveAside(FileName(slot), refusal.Message);
        }
    }

    /// <summary>The one that "Resume" goes on with. Those that cannot be read are reported.</summary>
    internal static SaveFile? Latest() => Enum.GetValues<SaveSlot>().Select(ReadOrReport).MaxBy(file => file?.Number);

    internal static bool Save(SaveSlot slot, bool quietly)
    {
        Notice outcome = IsPlayingApart ? Notice.PlayedApart : CanSave ? Write(slot) : Notice.CannotSaveNow;

        // A game played apart says so on arrival; the quiet saves after each step need not repeat it.
        if (!quietly || outcome is not (Notice.Saved or Notice.PlayedApart))
            StoryEvents.Current.RaiseNoticed(outcome);
        return outcome == Notice.Saved;
    }

    private static bool Resume(SaveFile? file) => file is not null && SceneChanger.Resume(file);

    private static Notice Write(SaveSlot slot)
    {
        SceneMemory.Capture();
        Playthrough.Current.Scenes.TryAdd(Scenes.ActiveName, []);
        SaveFile file = new()
        {
            Format = SaveFile.OurFormat,
            Version = SaveFile.OurVersion,
            Number = Enum.GetValues<SaveSlot>().Max(other => Read(other, out _)?.Number ?? 0) + 1,
            Scene = Scenes.ActiveName,
            Camera = GameCameras.Attached?.Path ?? "",
            Playthrough = Playthrough.Current,
        };

        Read(slot, out UnreadableSaveException? refusal);
        if (refusal is not null)
            DataFolder.MoveAside(FileName(slot), refusal.Message);
        try
        {
            DataFolder.Write(FileName(slot), file.ToBytes());
            return Notice.Saved;
        }
        catch (IOException failure)
        {
            Log.Error($"The game could not be saved to {FileName(slot)}: {failure.Message}");
            return Notice.SaveFailed;
        }
    }

    private static SaveFile? ReadOrReport(SaveSlot slot)
    {
        SaveFile? file = Read(slot, out UnreadableSaveException? refusal);
        if (refusal is not null)
        {
            Log.Error($"The save game {FileName(slot)} cannot be loaded: {refusal.Message}.");
            StoryEvents.Current.RaiseNoticed(refusal.Notice);
        }

        return file;
    }

    private static SaveFile? Read(SaveSlot slot, out UnreadableSaveException? refusal)
    {
        try
        {
            refusal = null;
            return DataFolder.Read(FileName(slot)) is { } bytes ? SaveFile.Parse(bytes) : null;
        }
        catch (Exception failure) when (failure is UnreadableSaveException or IOException)
        {
            refusal = failure as UnreadableSaveException ?? new UnreadableSaveException(failure.Message);
            return null;
        }
    }
}
