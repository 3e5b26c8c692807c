namespace Grimwick.Adventure;

/// <summary>Something the player can carry.</summary>
public sealed class Item : Asset, INumbered
{
    /// <summary>What save games and sockets know it by, so it must never change.</summary>
    public int Id { get; set; }

    public Phrase Label { get; set; } = Phrase.Empty;

    public Sprite? Icon { get; set; }
}
