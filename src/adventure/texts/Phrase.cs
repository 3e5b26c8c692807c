namespace Grimwick.Adventure;

/// <summary>A text that the player reads. Content writes <c>[English, Italiano]</c>, or one text for every language.</summary>
public sealed class Phrase(params string[] translations) : IShorthand<Phrase>
{
    public static Phrase Empty { get; } = new("");

    /// <summary>In the player's language.</summary>
    public string Current => In(Options.Language);

    static Phrase IShorthand<Phrase>.Read(IContentValue value)
    {
        string[] texts = value.As<string[]>();
        List<string> languages = AdventureSettings.Current.Languages;

        // Most often the fault is a comma in an unquoted text, which would otherwise show half a sentence.
        return texts.Length == 1 || texts.Length == languages.Count
            ? new Phrase(texts)
            : throw value.Mistake($"expected one text or [{string.Join(", ", languages)}]; put a text with commas in quotes");
    }

    /// <summary>The first language stands in for one that is missing.</summary>
    public string In(int language) => translations[language >= 0 && language < translations.Length ? language : 0];

    public override string ToString() => Current;
}
