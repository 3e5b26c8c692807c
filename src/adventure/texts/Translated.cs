/*
 * Writes the phrase in the current language to the Label and the WorldText on the same object: on
 * enabling, at each LanguageChanged event while enabled, and when the phrase itself is replaced.
 */
namespace Grimwick.Adventure;

/// <summary>Keeps the label or the text in the world on its object in the player's language.</summary>
public sealed class Translated : Component, IContentChecked
{
    public Phrase Text
    {
        get;
        set
        {
            field = value;
            // Until the component is live the phrase is only stored, and OnEnable writes it out.
            if (IsLive)
                Show(Options.Language);
        }
    } = Phrase.Empty;

    string? IContentChecked.FindMistake() =>
        Get<Label>() is null && Get<WorldText>() is null ? "expected a Label or a WorldText on the same object" : null;

    protected override void OnEnable()
    {
        StoryEvents.Current.LanguageChanged += Show;
        Show(Options.Language);
    }

    protected override void OnDisable() => StoryEvents.Current.LanguageChanged -= Show;

    private void Show(int language)
    {
        Get<Label>()?.Text = Text.In(language);
        Get<WorldText>()?.Text = Text.In(language);
    }
}
