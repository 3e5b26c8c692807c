using SkiaSharp;

namespace Grimwick.Game;

/// <summary>A picture painted from vector marks: a dial, a painting, an icon, a wallpaper.</summary>
public sealed class Drawing : AssetRecipe<Texture>
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(256);

    /// <summary>The width and height in the marks' own units, which count from the top left.</summary>
    public Vector2 View { get; set; } = new(100);

    public Color Background { get; set; }

    /// <summary>Stretched over the background, under the marks.</summary>
    public Texture? Base { get; set; }

    public List<Mark> Marks { get; set; } = [];

    /// <summary>Multiplied over the finished picture, which must be opaque: canvas, pile, age.</summary>
    public Texture? Grain { get; set; }

    /// <summary>A soft edge round the marks, so that an icon reads on any background.</summary>
    public Color Halo { get; set; }

    public bool Tiles { get; set; }

    public override Texture Build() => View is { X: > 0, Y: > 0 }
        ? new Texture((int)Size.X, (int)Size.Y, Paint) { Repeats = Tiles }
        : throw new ArgumentException("expected a view above zero");

    private byte[] Paint()
    {
        SKImageInfo format = new((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(format);
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Background.ToSkia());
        canvas.Scale(format.Width / View.X, format.Height / View.Y);
        SKRect whole = new(0, 0, View.X, View.Y);
        canvas.DrawTexture(Base, whole, SKBlendMode.SrcOver);

        float reach = View.X / 50;
        using SKImageFilter? halo = Halo.A > 0 ? SKImageFilter.CreateDropShadow(0, reach / 3, reach, reach, Halo.ToSkia()) : null;
        using SKPaint layer = new() { ImageFilter = halo };
        canvas.SaveLayer(layer);
        Marks.ForEach(mark => mark.Draw(canvas));
        canvas.Restore();
        canvas.DrawTexture(Grain, whole, SKBlendMode.Multiply);

        using SKBitmap straight = new(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    }
}
