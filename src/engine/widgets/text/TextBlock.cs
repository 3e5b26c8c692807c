namespace Grimwick.Engine;

/// <summary>A text broken into lines: at line feeds, at spaces, and inside a word that is wider than a whole line.</summary>
public sealed class TextBlock
{
    // A rectangle made from a measured width must hold that text in spite of rounding.
    private const float Slack = 0.01f;

    private readonly List<(int Start, int Length)> lines = [];
    private bool splitsWord;

    public string Text { get; private set; } = "";

    public TextStyle Style { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Grows whenever the block is set anew, for whoever keeps a picture of it.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<char> this[int line] => Text.AsSpan(lines[line].Start, lines[line].Length);

    /// <summary>The size of a text that only its line feeds break.</summary>
    public static Vector2 Measure(ReadOnlySpan<char> text, TextStyle style)
    {
        Vector2 size = default;
        foreach (Range line in text.Split('\n'))
            size = new Vector2(MathF.Max(size.X, Width(text[line].TrimEnd(), style)), size.Y + style.LineHeight);
        return text.IsEmpty ? Vector2.Zero : size;
    }

    public void Set(string text, TextStyle style, float maxWidth)
    {
        (Text, Style, Size, splitsWord) = (text, style, Vector2.Zero, false);
        Version++;
        lines.Clear();
        if (text == "")
            return;

        foreach (Range paragraph in text.AsSpan().Split('\n'))
        {
            (int start, int length) = paragraph.GetOffsetAndLength(text.Length);
            ReadOnlySpan<char> rest = text.AsSpan(start, length).TrimEnd();
            int end = start + rest.Length;
            do
            {
                ReadOnlySpan<char> line = rest[..FittingLength(rest, maxWidth + Slack)].TrimEnd();
                lines.Add((end - rest.Length, line.Length));
                Size = new Vector2(MathF.Max(Size.X, Width(line, style)), lines.Count * style.LineHeight);
                rest = rest[line.Length..].TrimStart();
            }
            while (!rest.IsEmpty);
        }
    }

    public bool FitsIn(Vector2 room) => !splitsWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    private static float Width(ReadOnlySpan<char> line, TextStyle style) => World.Current.Setup.TextMeasurer.Width(line, style);

    private int FittingLength(ReadOnlySpan<char> text, float maxWidth)
    {
        int fitting = 0;
        foreach (Range word in text.Split(' '))
        {
            if (Width(text[..word.End], Style) > maxWidth)
                break;
            fitting = word.End.Value;
        }

        if (fitting > 0 || text.IsEmpty)
            return fitting;

        splitsWord = true;
        do
            fitting++;
        while (fitting < text.Length && (char.IsLowSurrogate(text[fitting]) || Width(text[..(fitting + 1)], Style) <= maxWidth));
        return fitting;
    }
}
