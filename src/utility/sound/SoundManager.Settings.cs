/*
 * Keeps the switches and volumes in Preferences, so a setting can be read and changed while no
 * audio source exists. The volume setters store the value and then pass it to the live source, if
 * there is one; a source made later starts from the stored volume. Controls are given the stored
 * value before their handlers are attached, so showing a setting does not write it back.
 */
namespace ZentheEngine;

// The player's four settings. They last for one run of the game: quitting puts the defaults back.
public sealed partial class SoundManager
{
    private const string MusicOnPref = "___MUSIC_ON___";
    private const string MusicVolumePref = "___MUSIC_VOLUME___";
    private const string EffectOnPref = "___EFFECT_ON___";
    private const string EffectVolumePref = "___EFFECT_VOLUME___";
    private const float DefaultVolume = 0.5f;

    /// <summary>0 to 1.</summary>
    public static float MusicVolume
    {
        get => Preferences.GetFloat(MusicVolumePref, DefaultVolume);
        set
        {
            Preferences.SetFloat(MusicVolumePref, value);
            MusicSource?.Volume = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public static float EffectVolume
    {
        get => Preferences.GetFloat(EffectVolumePref, DefaultVolume);
        set
        {
            Preferences.SetFloat(EffectVolumePref, value);
            EffectSource?.Volume = value;
        }
    }

    /// <summary>
    /// Reads false for an empty track list even when the switch is on, which lets PlayTrack take
    /// the first track without a check.
    /// </summary>
    private static bool HasMusic
    {
        get => MusicCount > 0 && Preferences.GetInt(MusicOnPref, 1) != 0;
        set
        {
            // Stored first, because PlayMusic returns at once while HasMusic reads false.
            Preferences.SetInt(MusicOnPref, value ? 1 : 0);
            // The source is stopped directly, since StopMusic reaches it only while HasMusic is
            // true, which it no longer is.
            if (value)
                PlayMusic();
            else
                MusicSource?.Stop();
        }
    }

    /// <summary>
    /// Switching this off stops new effects only; one that already sounds plays to its end.
    /// </summary>
    private static bool HasEffect
    {
        get => Preferences.GetInt(EffectOnPref, 1) != 0;
        set => Preferences.SetInt(EffectOnPref, value ? 1 : 0);
    }

    /// <summary>Shows the settings on a panel's controls and lets those change them. Binding itself writes nothing.</summary>
    public static void AddListeners(Toggle musicToggle, Slider musicSlider, Toggle effectToggle, Slider effectSlider)
    {
        musicToggle.IsOn = HasMusic;
        musicToggle.Changed += on => HasMusic = on;
        effectToggle.IsOn = HasEffect;
        effectToggle.Changed += on => HasEffect = on;
        BindVolumes(musicSlider, effectSlider);
    }

    /// <summary>
    /// A null slider is skipped, so a panel may have just one.
    /// </summary>
    internal static void BindVolumes(Slider? musicSlider, Slider? effectSlider)
    {
        musicSlider?.Value = MusicVolume;
        musicSlider?.Changed += volume => MusicVolume = volume;
        effectSlider?.Value = EffectVolume;
        effectSlider?.Changed += volume => EffectVolume = volume;
    }

    /// <summary>
    /// Writes the preferences and not the properties, as setting HasMusic to true would start the
    /// music again.
    /// </summary>
    protected override void OnQuit()
    {
        Preferences.SetInt(MusicOnPref, 1);
        Preferences.SetInt(EffectOnPref, 1);
        Preferences.SetFloat(MusicVolumePref, DefaultVolume);
        Preferences.SetFloat(EffectVolumePref, DefaultVolume);
    }
}
