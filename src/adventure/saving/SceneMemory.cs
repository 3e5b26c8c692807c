namespace Grimwick.Adventure;

/// <summary>Moves state between the running scene's saveable components and the playthrough.</summary>
internal static class SceneMemory
{
    public static void Capture()
    {
        Dictionary<string, string> kept = Playthrough.Current.Scenes.GetValueOrDefault(Scenes.ActiveName) ?? [];
        ForEach((saveable, key) => kept[key] = saveable.SaveData());
        if (kept.Count > 0 || Stage.Current is not null)
            Playthrough.Current.Scenes[Scenes.ActiveName] = kept;
    }

    /// <returns>False on the scene's first visit.</returns>
    public static bool Restore()
    {
        Dictionary<string, string>? kept = Playthrough.Current.Scenes.GetValueOrDefault(Scenes.ActiveName);
        ForEach((saveable, key) =>
        {
            if (kept?.GetValueOrDefault(key) is { } text)
                saveable.LoadData(text);
        });
        return kept is not null;
    }

    /// <summary>One component's failure is logged and costs no other its state.</summary>
    private static void ForEach(Action<Saveable, string> visit)
    {
        HashSet<string> keys = [];
        foreach (Saveable saveable in Find.All<Saveable>(includeInactive: true).ToArray())
        {
            if (saveable.constantID == 0)
            {
                // Objects may share a path; they are then told apart by their order.
                saveable.constantID = Hash(saveable.Path);
                while (keys.Contains(KeyOf(saveable)))
                    saveable.constantID++;
            }

            try
            {
                if (keys.Add(KeyOf(saveable)))
                    visit(saveable, KeyOf(saveable));
                else
                    Log.Error($"Another {saveable.GetType().Name} has the constant identifier {saveable.constantID}.", saveable);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, saveable);
            }
        }
    }

    /// <summary>With the type, so that the components of one object can share its identifier.</summary>
    private static string KeyOf(Saveable saveable) =>
        FormattableString.Invariant($"{saveable.constantID} {saveable.GetType().Name}");

    /// <summary>Negative, to keep clear of authored numbers.</summary>
    private static int Hash(string path) => StableHash.Of(path) | int.MinValue;
}
