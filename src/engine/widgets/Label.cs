namespace Grimwick.Engine;

/// <summary>Text, wrapped to its rectangle. It lets the pointer through unless told otherwise.</summary>
public sealed class Label : Widget
{
    private const float SmallestSize = 9;

    private readonly TextBlock block = new();
    private (string Text, TextStyle Style, Vector2 Room) fitted;

    public Label() => BlocksPointer = false;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 24;

    public Color Color { get; set; } = Color.FromRgb(0xf0e2c0);

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>A dark copy behind the letters, which keeps them readable over the scene.</summary>
    public bool Shadow { get; set; }

    public bool Wrap { get; set; } = true;

    /// <summary>Uses smaller letters when the text would overflow.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Keeps the rectangle as tall as the text, for a column or a scroll view.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The size of the text when nothing wraps it, in canvas units.</summary>
    public Vector2 PreferredSize => TextBlock.Measure(Text, Style);

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => Lines(Placement.Local.Size).Size.Y;

    private TextStyle Style => new(FontSize, Bold, Italic);

    /// <summary>The text as it is set in a rectangle of that size.</summary>
    public TextBlock Lines(Vector2 room)
    {
        if (fitted == (Text, Style, room))
            return block;
        fitted = (Text, Style, room);

        float width = Wrap ? room.X : float.PositiveInfinity;
        block.Set(Text, Style, width);
        while (ShrinkToFit && !FitHeight && block.Style.Size > SmallestSize && !block.FitsIn(room))
            block.Set(Text, Style with { Size = block.Style.Size - 1 }, width);
        return block;
    }
}
