namespace Grimwick.Adventure;

/// <summary>Shows the line that is being spoken, and who speaks it.</summary>
public sealed class SubtitleView : MenuView
{
    public Label? Speaker { get; set; }

    public Label? Line { get; set; }

    protected override void Refresh()
    {
        if (Speech.Line is not { } line)
            return;
        Line?.Text = line.Text.Current;
        Speaker?.Text = line.Speaker?.Label.Current ?? "";
        Speaker?.Color = line.Speaker?.SpeechColor ?? Color.White;
    }
}
