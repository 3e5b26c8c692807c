namespace Grimwick.Desktop;

internal static class PixelRows
{
    /// <summary>Pictures count their rows from the top, OpenGL from the bottom.</summary>
    public static byte[] Flipped(byte[] pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        int row = pixels.Length / height;
        for (int y = 0; y < height; y++)
            pixels.AsSpan(y * row, row).CopyTo(flipped.AsSpan((height - 1 - y) * row));
        return flipped;
    }
}
