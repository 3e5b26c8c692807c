namespace Grimwick.PuzzleKit;

/// <summary>Marks a pivot.</summary>
public sealed class gizmosPivot_Vq : ShapeMarker;
