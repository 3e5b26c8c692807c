namespace ZentheEngine;

/// <summary>A font, as the resource database holds it. The letters themselves are always the system's.</summary>
public sealed class Typeface : Asset
{
    public float Size { get; set; } = 24;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public TextStyle Style => new(Size, Bold, Italic);
}
