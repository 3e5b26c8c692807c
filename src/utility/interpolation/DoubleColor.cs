namespace ZentheEngine.Interpolations;

/// <summary>Two colours that are eased side by side.</summary>
public record struct DoubleColor(Color First, Color Second);
