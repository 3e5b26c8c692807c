using Grimwick.Adventure;

namespace Grimwick.PuzzleKit;

/// <summary>Where one scene record is kept: a player preference, or a file in the data folder. Failures are logged.</summary>
public readonly record struct SaveSlot(string Key)
{
    private string FileName => $"{Key}.dat";

    /// <summary>A missing preference is first created with one empty record for each puzzle.</summary>
    public string ReadPreference(int puzzles)
    {
        if (!Preferences.Has(Key) && puzzles > 0)
            Preferences.SetString(Key, new string(':', puzzles));
        return Preferences.GetString(Key);
    }

    public bool WritePreference(string sceneRecord)
    {
        Preferences.SetString(Key, sceneRecord);
        return Preferences.Save();
    }

    /// <summary>"" when there is no file. One that cannot be understood is moved aside, told of, and counts as none.</summary>
    public string ReadFile()
    {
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
    public bool WriteFile(string sceneRecord) =>
        TryFile("written", name => DataFolder.Write(name, new ObjectsDatasInSceneTwo(sceneRecord).Encode()));

    /// <summary>Removes both the preference and the file.</summary>
    public void Delete()
    {
        Preferences.Delete(Key);
        TryFile("deleted", DataFolder.Delete);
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
}
