using SkiaSharp;

namespace Grimwick.Desktop;

/// <summary>A block of text as coverage, one byte a pixel, in rows from the top, with a clear margin all round.</summary>
public sealed record TextPicture(int Width, int Height, int Margin, byte[] Coverage)
{
    private const int LongestSide = 8192;

    /// <summary>
    /// Paints the block at so many pixels a unit. <paramref name="align"/> is 0 for left, 0.5 centred, 1 right.
    /// </summary>
    public static TextPicture Paint(SystemFonts fonts, TextBlock block, float scale, float align)
    {
        TextStyle style = block.Style with { Size = block.Style.Size * scale };
        Vector2 size = block.Size * scale;

        // Italic letters lean out of their measured width.
        int margin = 2 + (int)(style.Size / 5);
        int width = Math.Min((int)MathF.Ceiling(size.X) + 2 * margin, LongestSide);
        int height = Math.Min((int)MathF.Ceiling(size.Y) + 2 * margin, LongestSide);

        using SKBitmap bitmap = new(new SKImageInfo(width, height, SKColorType.Alpha8), rowBytes: width);
        using SKCanvas canvas = new(bitmap);
        using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        for (int line = 0; line < block.LineCount; line++)
        {
            Vector2 corner = new((size.X - fonts.Width(block[line], style)) * align, line * style.LineHeight);
            fonts.Draw(canvas, block[line], style, corner + new Vector2(margin), paint);
        }

        return new TextPicture(width, height, margin, bitmap.Bytes);
    }
}
