namespace Grimwick.Engine;

/// <summary>An immediate-mode box of this frame, in pixels from the top left.</summary>
public readonly record struct DrawnBox(Rect Rect, string Text, BoxStyle Style);
