namespace Grimwick.Presentation;

/// <summary>Marks an object for the editor tool that makes pick-ups. It does nothing in the game.</summary>
public sealed class Util_MakePickup : Component;
