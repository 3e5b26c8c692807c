namespace Grimwick.Engine;

/// <summary>The look of letters. The size is that of the font's em square.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false, bool Italic = false)
{
    /// <summary>The same for every font, so that a layout holds on any system.</summary>
    public float LineHeight => Size * 1.25f;
}
