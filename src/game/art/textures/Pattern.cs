namespace Grimwick.Game;

/// <summary>A square texture that tiles, in shades between two colours. Left grey, it suits a tinted material.</summary>
public abstract class Pattern : AssetRecipe<Texture>
{
    /// <summary>Pixels a side.</summary>
    public int Size { get; set; } = 256;

    public Color Dark { get; set; } = new(0.6f, 0.6f, 0.6f);

    public Color Light { get; set; } = Color.White;

    public int Seed { get; set; }

    public sealed override Texture Build() => Counts.All(count => count is > 0 and <= 1024)
        ? new Texture(Size, Size, Paint)
        : throw new ArgumentException("expected counts from 1 to 1024");

    /// <summary>The authored numbers of things across or up the tile.</summary>
    protected abstract IEnumerable<int> Counts { get; }

    /// <summary>0 for the dark colour and 1 for the light one; cracks and joints go below 0.</summary>
    protected abstract float ToneAt(float u, float v);

    private static byte Level(float dark, float light, float tone) =>
        (byte)Math.Clamp((dark + (light - dark) * tone) * 255, 0, 255);

    private byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        (Color dark, Color light) = (Dark, Light);
        Parallel.For(0, Size, row =>
        {
            for (int column = 0; column < Size; column++)
            {
                float tone = ToneAt((column + 0.5f) / Size, 1 - (row + 0.5f) / Size);
                int at = (row * Size + column) * 4;
                pixels[at] = Level(dark.R, light.R, tone);
                pixels[at + 1] = Level(dark.G, light.G, tone);
                pixels[at + 2] = Level(dark.B, light.B, tone);
                pixels[at + 3] = Level(dark.A, light.A, tone);
            }
        });
        return pixels;
    }
}
