using System.Runtime.InteropServices;

namespace Grimwick.Engine;

/// <summary>Boxes of text that last one frame and lie over everything else. Pixels count from the top left.</summary>
public sealed class Boxes
{
    private const float Gap = 4;

    private readonly List<DrawnBox> drawn = [];
    private readonly BoxStyle defaultStyle = new();
    private float nextTop = Gap;

    /// <summary>For boxes that name no style. A change to it holds for all of them.</summary>
    public static BoxStyle DefaultStyle => Shared.defaultStyle;

    /// <summary>The boxes of the latest frame.</summary>
    public static ReadOnlySpan<DrawnBox> Drawn => CollectionsMarshal.AsSpan(Shared.drawn);

    private static Boxes Shared => World.Shared<Boxes>();

    /// <summary>The next rectangle in a column down the left of the screen, fitted to the text.</summary>
    public static Rect Fit(string text, BoxStyle? style = null)
    {
        style ??= DefaultStyle;
        Vector2 size = TextBlock.Measure(text, style.TextStyle) + new Vector2(2 * style.Border);
        Rect rect = new(Gap, Shared.nextTop, size.X, size.Y);
        Shared.nextTop += size.Y + Gap;
        return rect;
    }

    public static void Draw(Rect rect, string text, BoxStyle? style = null) =>
        Shared.drawn.Add(new(rect, text, style ?? DefaultStyle));

    internal static void Collect()
    {
        Shared.drawn.Clear();
        Shared.nextTop = Gap;
        Find.Live<IDrawsBoxes>().Tell(static drawer => drawer.OnDrawBoxes());
    }
}
