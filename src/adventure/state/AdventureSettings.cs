namespace Grimwick.Adventure;

/// <summary>The framework's settings. An <see cref="AdventureSetup"/> fills them in from content.</summary>
public sealed class AdventureSettings
{
    public static AdventureSettings Current => World.Shared<AdventureSettings>();

    /// <summary>The scene that is shown while another loads; "" for none.</summary>
    public string LoadingScene { get; set; } = "";

    /// <summary>The language until the player chooses one.</summary>
    public int DefaultLanguage { get; set; }

    /// <summary>Each language's own name for itself, in the order that a <see cref="Phrase"/> lists its translations.</summary>
    public List<string> Languages { get; set; } = ["English", "Italiano"];

    /// <summary>Runs when an item is used on a hotspot that has no use for it.</summary>
    public ActionListAsset? WrongItem { get; set; }
}
