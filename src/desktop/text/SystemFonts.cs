using System.Text;
using SkiaSharp;

namespace Grimwick.Desktop;

/// <summary>
/// The game's serif face, found among the system's fonts. A letter that it lacks comes from any font that has it.
/// </summary>
public sealed class SystemFonts : ITextMeasurer, IDisposable
{
    /// <summary>From the top of a line to its baseline, as a fraction of the font's size.</summary>
    public const float Baseline = 0.94f;

    private static readonly string[] Families =
    [
        "Palatino Linotype", "Palatino", "P052", "Georgia", "Noto Serif", "Liberation Serif", "Times New Roman", "DejaVu Serif",
    ];

    // Asking the system for its fonts the first time reads their whole catalogue, which is no reason to keep a window waiting.
    private readonly Task<string> search =
        Task.Run(() => Array.Find(Families, SKFontManager.Default.FontFamilies.Contains) ?? "serif");
    private readonly Dictionary<(bool Bold, bool Italic), SKFont> faces = [];
    private readonly Dictionary<Rune, SKFont?> fallBacks = [];

    private string Family => search.Result;

    public float Width(ReadOnlySpan<char> line, TextStyle style)
    {
        float width = 0;
        while (!line.IsEmpty)
            width += TakeRun(ref line, style, out ReadOnlySpan<char> run).MeasureText(run);
        return width;
    }

    /// <summary>Draws one line whose top left corner is at a point of the canvas.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<char> line, TextStyle style, Vector2 topLeft, SKPaint paint)
    {
        while (!line.IsEmpty)
        {
            SKFont font = TakeRun(ref line, style, out ReadOnlySpan<char> run);
            using var letters = SKTextBlob.Create(run, font);
            if (letters is not null)
                canvas.DrawText(letters, topLeft.X, MathF.Round(topLeft.Y + style.Size * Baseline), paint);
            topLeft.X += font.MeasureText(run);
        }
    }

    public void Dispose()
    {
        foreach (SKFont? font in fallBacks.Values.Concat(faces.Values).Distinct())
            font?.Dispose();
    }

    // Unhinted widths grow in proportion to the size, so lines break at the same words in every window.
    private static SKFont Open(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    /// <summary>Takes the letters that share the first one's font off the line.</summary>
    private SKFont TakeRun(ref ReadOnlySpan<char> line, TextStyle style, out ReadOnlySpan<char> run)
    {
        SKFont? font = null;
        int length = 0;
        foreach (Rune letter in line.EnumerateRunes())
        {
            SKFont own = FontFor(letter, style);
            if (own != (font ??= own))
                break;
            length += letter.Utf16SequenceLength;
        }

        run = line[..length];
        line = line[length..];
        font!.Size = style.Size;
        return font;
    }

    private SKFont FontFor(Rune letter, TextStyle style)
    {
        if (!faces.TryGetValue((style.Bold, style.Italic), out SKFont? face))
        {
            faces[(style.Bold, style.Italic)] = face = Open(SKTypeface.FromFamilyName(
                Family,
                style.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
                SKFontStyleWidth.Normal,
                style.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright));
        }

        if (letter.IsAscii || face.ContainsGlyph(letter.Value))
            return face;
        if (!fallBacks.TryGetValue(letter, out SKFont? other))
            fallBacks[letter] = other = SKFontManager.Default.MatchCharacter(Family, letter.Value) is { } has ? Open(has) : null;
        return other ?? face;
    }
}
