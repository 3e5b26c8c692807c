using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

internal static class PixelRows
{
    /// <summary>Pictures count their rows from the top, OpenGL from the bottom.</summary>
    public static byte[] Flipped(byte[] pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        Flip(pixels, height, flipped);
        return flipped;
    }

    public static void Flip(ReadOnlySpan<byte> pixels, int height, Span<byte> flipped)
    {
        int row = pixels.Length / height;
        for (int y = 0; y < height; y++)
            pixels.Slice(y * row, row).CopyTo(flipped[((height - 1 - y) * row)..]);
    }

    /// <summary>Shrinks a picture of four bytes a pixel to half its sides, in place, and returns its new size.</summary>
    public static (int Width, int Height) Halve(Span<byte> bytes, int width, int height)
    {
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        (int columns, int rows) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        (int right, int up) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0, at = y * 2 * width; x < columns; x++, at += 2)
                pixels[y * columns + x] = Mean(pixels[at], pixels[at + right], pixels[at + up], pixels[at + up + right]);
        }

        return (columns, rows);
    }

    // Two channels at a time, with an empty byte above each for its sum to grow into.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Two = 0x00ff00ff, Rounding = 0x00020002;
        uint even = (a & Two) + (b & Two) + (c & Two) + (d & Two) + Rounding;
        uint odd = (a >> 8 & Two) + (b >> 8 & Two) + (c >> 8 & Two) + (d >> 8 & Two) + Rounding;
        return even >> 2 & Two | (odd >> 2 & Two) << 8;
    }
}
