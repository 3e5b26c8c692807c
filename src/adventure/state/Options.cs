namespace Grimwick.Adventure;

/// <summary>The player's choices, kept in the preferences and not in save games.</summary>
public static class Options
{
    private const string LanguageKey = "Language";
    private const string VolumeKey = "Volume";
    private const string SpeechVolumeKey = "SpeechVolume";

    public static IEnumerable<string> PreferenceKeys => [LanguageKey, VolumeKey, SpeechVolumeKey];

    /// <summary>Each language's own name for itself.</summary>
    public static IReadOnlyList<string> Languages => AdventureSettings.Current.Languages;

    /// <summary>An index into <see cref="Languages"/>; one outside them counts as the nearest.</summary>
    public static int Language
    {
        get => Known(Preferences.GetInt(LanguageKey, AdventureSettings.Current.DefaultLanguage));
        set
        {
            Preferences.SetInt(LanguageKey, Known(value));
            StoryEvents.Current.RaiseLanguageChanged(Language);
        }
    }

    /// <summary>False until a language has been chosen, by the player or for them.</summary>
    public static bool HasLanguage => Preferences.Has(LanguageKey);

    public static string LanguageName => Languages.Count > 0 ? Languages[Language] : "";

    /// <summary>Of all sound, 0 to 1.</summary>
    public static float Volume
    {
        get => Scalars.Clamp01(Preferences.GetFloat(VolumeKey, 1));
        set
        {
            Preferences.SetFloat(VolumeKey, Scalars.Clamp01(value));
            Apply();
        }
    }

    /// <summary>0 to 1.</summary>
    public static float SpeechVolume
    {
        get => Scalars.Clamp01(Preferences.GetFloat(SpeechVolumeKey, 1));
        set => Preferences.SetFloat(SpeechVolumeKey, Scalars.Clamp01(value));
    }

    internal static void Apply() => AudioListener.MasterVolume = Volume;

    private static int Known(int language) => Math.Clamp(language, 0, Math.Max(Languages.Count - 1, 0));
}
