/*
 * The sliders write to Options when they change, and each refresh copies Options back to the
 * sliders and the language label, so a change made elsewhere shows here too.
 */
namespace Grimwick.Adventure;

/// <summary>Ties sliders and a label to the player's options.</summary>
public sealed class OptionsView : MenuView
{
    public Label? Language { get; set; }

    public Slider? Volume { get; set; }

    public Slider? SpeechVolume { get; set; }

    protected override void OnCreate()
    {
        Volume?.Changed += static value => Options.Volume = value;
        SpeechVolume?.Changed += static value => Options.SpeechVolume = value;
    }

    protected override void Refresh()
    {
        Language?.Text = Options.LanguageName;
        Volume?.SetQuietly(Options.Volume);
        SpeechVolume?.SetQuietly(Options.SpeechVolume);
    }
}
