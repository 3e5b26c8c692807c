namespace Grimwick.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row() : LineLayout(along: 0);
