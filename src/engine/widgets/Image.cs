namespace Grimwick.Engine;

/// <summary>A sprite or a plain colour, with rounded corners, a border and a shadow. Lengths are canvas units.</summary>
public sealed class Image : Widget
{
    /// <summary>Fitted inside the rectangle, never stretched.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tints the sprite, if there is one.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much darker the bottom is than the top, 0 to 1.</summary>
    public float Shade { get; set; }

    /// <summary>Half the shorter side or more makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow reaches beyond the edge. With a bright colour it is a glow.</summary>
    public float ShadowSize { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.6f);

    public ImageFill Fill { get; set; }

    /// <summary>The part that shows, unless <see cref="Fill"/> is none.</summary>
    public float FillAmount { get; set => field = Scalars.Clamp01(value); } = 1;

    /// <summary>A colour that a control lays over its face while it is hovered or pressed.</summary>
    public Color Wash { get; internal set; }

    /// <summary>The colour of the ring that a control puts round its face while it has the focus.</summary>
    public Color Ring { get; internal set; }
}
