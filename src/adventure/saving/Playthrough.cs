using System.Text.Json.Serialization;

namespace Grimwick.Adventure;

/// <summary>
/// What the player has done so far, apart from the running scene. A new game or a loaded one replaces it whole.
/// </summary>
internal sealed class Playthrough
{
    public static Playthrough Current
    {
        get => World.Shared<Holder>().Playthrough;
        set => World.Shared<Holder>().Playthrough = value;
    }

    /// <summary>Those that were set; the rest have their initial values.</summary>
    public required Dictionary<string, int> Variables { get; init; }

    /// <summary>Item identifiers in the order they are shown, once for each piece carried.</summary>
    public required List<int> Items { get; init; }

    public required List<int> Documents { get; init; }

    /// <summary>For each scene visited, its saveable components' strings.</summary>
    public required Dictionary<string, Dictionary<string, string>> Scenes { get; init; }

    /// <summary>
    /// Played on from a save game in another scene than it was saved in: nothing is saved, so that the save game stays as it was.
    /// </summary>
    [JsonIgnore]
    public bool IsApart { get; init; }

    public static Playthrough Fresh() => new() { Variables = [], Items = [], Documents = [], Scenes = [] };

    private sealed class Holder
    {
        public Playthrough Playthrough { get; set; } = Fresh();
    }
}
