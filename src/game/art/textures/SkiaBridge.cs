using SkiaSharp;

namespace Grimwick.Game;

/// <summary>The engine's colours, points and textures as the painting library takes them.</summary>
internal static class SkiaBridge
{
    private static readonly string[] SerifFamilies = ["P052", "Palatino Linotype", "Palatino", "Georgia", "Liberation Serif"];

    // Looking a face up reads its file again each time; every lettered texture wants one of these four.
    private static readonly Lazy<SKTypeface>[] SerifFaces =
        [.. Enumerable.Range(0, 4).Select(style => new Lazy<SKTypeface>(() => FindSerif(bold: style >= 2, italic: style % 2 == 1)))];

    /// <summary>The first of the book faces that the system has, or else its own serif. Not to be disposed.</summary>
    public static SKTypeface Serif(bool bold, bool italic) => SerifFaces[(bold ? 2 : 0) + (italic ? 1 : 0)].Value;

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static SKTypeface FindSerif(bool bold, bool italic)
    {
        SKFontStyle style = bold
            ? italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold
            : italic ? SKFontStyle.Italic : SKFontStyle.Normal;
        return SerifFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
            ?? SKTypeface.FromFamilyName("serif", style);
    }

    public static void DrawTexture(this SKCanvas canvas, Texture? texture, SKRect where, SKBlendMode blend)
    {
        if (texture is null)
            return;
        SKImageInfo format = new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(format, texture.Pixels);
        using SKPaint paint = new() { BlendMode = blend };
        canvas.DrawImage(image, where, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
