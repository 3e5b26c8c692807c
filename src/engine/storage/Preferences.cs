namespace Grimwick.Engine;

/// <summary>
/// The player's small settings, written at the end of a frame that changed them. A key holds one kind of value; read as
/// another kind it gives the fallback.
/// </summary>
public static class Preferences
{
    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static PreferenceStore Store => World.Shared<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A stored value that is not a number gives the fallback too, since no clamp would catch it.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is not float.NaN and var value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>Writes now. A failure is logged and gives false; the values stay and go out with the next write.</summary>
    public static bool Save() => Store.Save();

    private static T Get<T>(string key, T fallback) => Store.Values.GetValueOrDefault(key) is T value ? value : fallback;
}
