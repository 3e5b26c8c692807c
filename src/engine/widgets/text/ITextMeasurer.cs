namespace Grimwick.Engine;

/// <summary>Knows the font that text is drawn in.</summary>
public interface ITextMeasurer
{
    /// <summary>Of one line, in the unit of the style's size.</summary>
    float Width(ReadOnlySpan<char> line, TextStyle style);
}
