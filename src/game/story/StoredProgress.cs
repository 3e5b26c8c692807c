using Grimwick.Adventure;

namespace Grimwick.Game;

/// <summary>
/// All that a playthrough leaves in the data folder. The framework and the kit save apart, and neither half makes sense with
/// the other half of another playthrough.
/// </summary>
internal static class StoredProgress
{
    private const string KitFiles = "*_Puzzles_*.dat";

    /// <summary>The player's options stay. A failure is logged and gives false.</summary>
    public static bool Erase()
    {
        try
        {
            // First, so that wherever this stops, no old save game is left to be resumed among fresh puzzles.
            SaveGames.DeleteAll();
            Array.ForEach(DataFolder.List(KitFiles), DataFolder.Delete);
        }
        catch (IOException failure)
        {
            Log.Error($"The old game could not be erased: {failure.Message}");
            return false;
        }

        // Scenes choose the keys of the kit's records and counts, so it is the options that are listed.
        foreach (string key in Preferences.Keys.Except([.. Options.PreferenceKeys, TouchControls.ButtonsKey]).ToList())
            Preferences.Delete(key);
        return true;
    }
}
