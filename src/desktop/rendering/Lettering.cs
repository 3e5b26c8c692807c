namespace Grimwick.Desktop;

/// <summary>A world text set in type: white letters on a clear texture. It is set again only when its wording changes.</summary>
internal sealed class Lettering
{
    private const float Em = 100;
    private const float LongestSide = 2000;

    private readonly Wording wording;

    // In font sizes.
    private readonly Vector2 box;
    private readonly Vector2 paddedBox;
    private readonly float margin;

    public Lettering(WorldText text, SystemFonts fonts)
    {
        wording = WordingOf(text);
        TextBlock block = new();
        block.Set(text.Text, new TextStyle(Em, text.Bold, text.Italic), text.Width > 0 ? wording.WrapAt * Em : float.MaxValue);
        box = block.Size / Em;

        // A lone digit on a dial is seen from close by; a page of text is not.
        float pixelsPerEm = MathF.Min(wording.Text.Length <= 24 ? 96 : 56, LongestSide / MathF.Max(box.X, box.Y));
        var picture = TextPicture.Paint(fonts, block, pixelsPerEm / Em, wording.Alignment);
        (paddedBox, margin) = (new Vector2(picture.Width, picture.Height) / pixelsPerEm, picture.Margin / pixelsPerEm);
        Texture = new Texture(picture.Width, picture.Height, () => White(picture.Coverage)) { Repeats = false };
    }

    public Texture Texture { get; }

    public bool Shows(WorldText text) => wording == WordingOf(text);

    /// <summary>Where the texture lies in the text's own space.</summary>
    public Matrix4x4 Placement(WorldText text) =>
        Quad.Placed(paddedBox * text.Size, (text.Pivot * box + new Vector2(margin)) / paddedBox);

    private static Wording WordingOf(WorldText text) =>
        new(text.Text, text.Bold, text.Italic, text.Width / text.Size, text.Pivot.X);

    private static byte[] White(byte[] alphas)
    {
        var pixels = new byte[alphas.Length * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < alphas.Length; i++)
            pixels[i * 4 + 3] = alphas[i];
        return pixels;
    }

    /// <param name="WrapAt">In font sizes; 0 never wraps.</param>
    private readonly record struct Wording(string Text, bool Bold, bool Italic, float WrapAt, float Alignment);
}
