using Grimwick.Adventure;

namespace Grimwick.PuzzleKit;

/// <summary>
/// Where one scene record is kept: a player preference, or a file in the data folder. Failures are logged. While the game is
/// played apart from the saved one, the records are kept for this run alone, so that the saved game's stay as they were.
/// </summary>
public readonly record struct SaveSlot(string Key)
{
    private string FileName => $"{Key}.dat";

    private static Dictionary<string, string>? KeptApart => SaveGames.IsPlayingApart ? World.Shared<RunRecords>().ByKey : null;

    /// <summary>A missing preference is first created with one empty record for each puzzle.</summary>
    public string ReadPreference(int puzzles)
    {
        if (KeptApart?.GetValueOrDefault(Key) is { } kept)
            return kept;
        if (!Preferences.Has(Key) && puzzles > 0)
            Preferences.SetString(Key, new string(':', puzzles));
        return Preferences.GetString(Key);
    }

    public bool WritePreference(string sceneRecord)
    {
        if (KeptApart is { } records)
            return Keep(records, sceneRecord);
        Preferences.SetString(Key, sceneRecord);
        return Preferences.Save();
    }

    /// <summary>"" when there is no file. One that cannot be understood is moved aside, told of, and counts as none.</summary>
    public string ReadFile()
    {
        if (KeptApart?.GetValueOrDefault(Key) is { } kept)
            return kept;
        try
        {
            return DataFolder.Read(FileName) is { } bytes ? ObjectsDatasInSceneTwo.Decode(bytes).s_ObjectsDatas : "";
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            DataFolder.MoveAside(FileName, failure.Message);
            StoryEvents.Current.RaiseNoticed(Notice.SaveUnreadable);
            return "";
        }
    }

    /// <summary>Replaces the file in one step, so a failure leaves the old save.</summary>
    public bool WriteFile(string sceneRecord) => KeptApart is { } records
        ? Keep(records, sceneRecord)
        : TryFile("written", name => DataFolder.Write(name, new ObjectsDatasInSceneTwo(sceneRecord).Encode()));

    /// <summary>Removes both the preference and the file.</summary>
    public void Delete()
    {
        if (KeptApart is { } records)
        {
            Keep(records, "");
            return;
        }

        Preferences.Delete(Key);
        TryFile("deleted", DataFolder.Delete);
    }

    private bool Keep(Dictionary<string, string> records, string sceneRecord)
    {
        records[Key] = sceneRecord;
        return true;
    }

    private bool TryFile(string done, Action<string> work)
    {
        try
        {
            work(FileName);
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"The puzzle save {FileName} could not be {done}: {failure.Message}");
            return false;
        }
    }

    /// <summary>The records of a game played apart, by key.</summary>
    private sealed class RunRecords
    {
        public Dictionary<string, string> ByKey { get; } = [];
    }
}
