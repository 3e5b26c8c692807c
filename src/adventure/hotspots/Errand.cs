namespace Grimwick.Adventure;

/// <summary>A hotspot to use, perhaps with an item, once the character has walked there.</summary>
internal sealed record Errand(Hotspot Hotspot, Item? Item);
