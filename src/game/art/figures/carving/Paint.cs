/*
 * Pairs a tint with the slot under which Carving appends a piece, so differently coloured pieces
 * can share a slot.
 */
namespace Grimwick.Game;

/// <summary>A colour on one of a figure's three materials.</summary>
internal readonly record struct Paint(Color Color, int Slot)
{
    public static Paint Brass => new(Color.FromRgb(0xe0b25a), 2);

    public static Paint Linen => Matt(0xf0e8d6);

    public static Paint Matt(int rgb) => new(Color.FromRgb(rgb), 0);

    public static Paint Varnished(int rgb) => new(Color.FromRgb(rgb), 1);

    /// <summary>
    /// Alpha is put back to 1 whatever the brightness.
    /// </summary>
    public Paint Shaded(float brightness) => this with { Color = (Color * brightness) with { A = 1 } };
}
