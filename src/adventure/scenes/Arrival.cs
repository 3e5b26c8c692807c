namespace Grimwick.Adventure;

/// <summary>How the player came to the scene that has just begun.</summary>
/// <param name="From">The scene that was left; "" for none.</param>
public readonly record struct Arrival(string From, bool IsFirstVisit, bool IsFromSave);
