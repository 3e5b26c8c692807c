namespace Grimwick.Testing;

/// <summary>A font in which every letter is half as wide as the font's size.</summary>
public sealed class EvenTextMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> line, TextStyle style) => line.Length * style.Size / 2;
}
