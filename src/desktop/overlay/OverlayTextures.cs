namespace Grimwick.Desktop;

/// <summary>The pictures of sprites and texts. They are premultiplied, so that filtering leaves no dark fringe.</summary>
internal sealed class OverlayTextures(Gpu gpu, SystemFonts fonts)
{
    // In frames. A text that counts leaves a picture behind for every value, so texts are not kept for long.
    private const int SpritePatience = 3600;
    private const int TextPatience = 30;

    private readonly GpuCache<Texture, GpuTexture> sprites = new(texture => GpuTexture.Of(gpu, Premultiplied(texture)));

    private readonly GpuCache<(TextBlock Block, int Version, float Scale, float Align), PaintedText> texts =
        new(key => new PaintedText(gpu, TextPicture.Paint(fonts, key.Block, key.Scale, key.Align)));

    public GpuTexture Of(Texture texture) => sprites[texture];

    /// <inheritdoc cref="TextPicture.Paint"/>
    public PaintedText Of(TextBlock block, float scale, float align) => texts[(block, block.Version, scale, align)];

    public void FreeUnused()
    {
        sprites.Sweep(SpritePatience);
        texts.Sweep(TextPatience);
    }

    private static Texture Premultiplied(Texture texture)
    {
        byte[] pixels = [.. texture.Pixels];
        texture.ForgetPixels();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = i % 4 == 3 ? pixels[i] : (byte)((pixels[i] * pixels[i | 3] + 127) / 255);
        return new Texture(texture.Width, texture.Height, () => pixels) { Repeats = false };
    }
}
