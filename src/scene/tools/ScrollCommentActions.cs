namespace Grimwick.Presentation;

/// <summary>Marks an object for an editor tool. It does nothing in the game.</summary>
public sealed class ScrollCommentActions : Component;
