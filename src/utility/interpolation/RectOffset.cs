namespace ZentheEngine.Interpolations;

/// <summary>Margins around a rectangle, in whole pixels.</summary>
public record struct RectOffset(int Left, int Right, int Top, int Bottom);
