/*
 * Changes Options.Language by an offset and shows Options.LanguageName on a label, which is
 * refreshed on enable and by the LanguageChanged event.
 */
using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Steps through the languages, round and round, and names the one in use.</summary>
public class UILanguageChanger : Component
{
    public Label? languageNameLabel;

    public virtual void SelectNextLanguage() => SelectLanguageOffset(1);

    public virtual void SelectPreviousLanguage() => SelectLanguageOffset(-1);

    public virtual void SelectLanguageOffset(int offs)
    {
        // Adding count keeps a step back from going negative: with 3 languages, 0 and an offset of
        // -1 give (0 - 1 + 3) % 3 = 2.
        if (Options.Languages.Count is > 0 and var count)
            Options.Language = (Options.Language + offs % count + count) % count;
    }

    public virtual void SetAppropriateLabelText()
    {
        if (Options.Languages.Count > 0)
            languageNameLabel.OrNull()?.Text = Options.LanguageName;
    }

    protected override void OnEnable()
    {
        StoryEvents.Current.LanguageChanged += OnLanguageChanged;
        // The language may have changed while this was disabled and not listening.
        SetAppropriateLabelText();
    }

    protected override void OnDisable() => StoryEvents.Current.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(int language) => SetAppropriateLabelText();
}
