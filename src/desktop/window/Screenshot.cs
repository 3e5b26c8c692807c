/*
 * Holds a picture as RGBA bytes, bottom row first, and gives it out as single colours or as a PNG
 * file.
 */
using SkiaSharp;

namespace Grimwick.Desktop;

/// <summary>The window's picture at one moment.</summary>
public sealed class Screenshot
{
    private readonly byte[] rowsFromBottom;

    internal Screenshot(int width, int height, byte[] rowsFromBottom) =>
        (Width, Height, this.rowsFromBottom) = (width, height, rowsFromBottom);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Counted from the bottom left, as screen points are.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // In a picture 10 wide, pixel (2, 1) starts at byte (1 * 10 + 2) * 4 = 48.
            Span<byte> pixel = rowsFromBottom.AsSpan((y * Width + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    public void SavePng(string path)
    {
        // This layout ignores the fourth byte, so alpha in the picture cannot make the PNG
        // transparent.
        SKImageInfo layout = new(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        // Image rows run from the top, hence the flip.
        using var image = SKImage.FromPixelCopy(layout, PixelRows.Flipped(rowsFromBottom, Height));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
