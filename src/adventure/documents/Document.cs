namespace Grimwick.Adventure;

/// <summary>Something the player can read.</summary>
public sealed class Document : Asset, INumbered
{
    /// <summary>What save games and actions know it by, so it must never change.</summary>
    public int Id { get; set; }

    public Phrase Title { get; set; } = Phrase.Empty;

    public List<Phrase> Pages { get; set; } = [];
}
