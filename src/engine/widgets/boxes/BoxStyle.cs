namespace Grimwick.Engine;

/// <summary>The look of an immediate-mode box. Lengths are pixels.</summary>
public sealed class BoxStyle
{
    public float FontSize { get; set; } = 15;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public Color TextColor { get; set; } = Color.White;

    public Color Background { get; set; } = new(0.08f, 0.05f, 0.03f, 0.85f);

    /// <summary>The space between the edge and the text, on each side.</summary>
    public float Border { get; set; } = 4;

    public TextStyle TextStyle => new(FontSize, Bold, Italic);
}
