namespace Grimwick.Engine;

/// <summary>A picture that never changes. It is painted when its pixels are first asked for, so only if it is drawn.</summary>
public sealed class Texture : Asset
{
    private readonly Func<byte[]> paint;
    private Lazy<byte[]> pixels;

    /// <param name="paint">
    /// Makes the <see cref="Pixels"/>. It may run again and on any thread, so it must not touch the world.
    /// </param>
    /// <exception cref="ArgumentException">The size is not between 1 and 4096.</exception>
    public Texture(int width, int height, Func<byte[]> paint)
    {
        if (width is < 1 or > 4096 || height is < 1 or > 4096)
            throw new ArgumentException("a texture's sides must be 1 to 4096 pixels long");
        (Width, Height, this.paint) = (width, height, paint);
        pixels = new Lazy<byte[]>(PaintChecked);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha, a byte each, in rows from the top.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>A texture from its colour at each texture position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static Texture From(int width, int height, Func<Vector2, Color> colorAt, bool repeats = true)
    {
        return new Texture(width, height, Paint) { Repeats = repeats };

        byte[] Paint()
        {
            var bytes = new byte[width * height * 4];
            for (int i = 0; i < width * height; i++)
            {
                Color color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
                Vector4 levels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255;
                for (int channel = 0; channel < 4; channel++)
                    bytes[i * 4 + channel] = (byte)(levels[channel] + 0.5f);
            }

            return bytes;
        }
    }

    /// <summary>For a renderer that has made its own copy. The pixels are painted again if they are asked for.</summary>
    public void ForgetPixels() => pixels = new Lazy<byte[]>(PaintChecked);

    private byte[] PaintChecked() => paint() is { } painted && painted.Length == Width * Height * 4
        ? painted
        : throw new InvalidOperationException($"Texture '{Name}' was not painted with four bytes a pixel.");
}
