namespace Grimwick.Addons;

/// <summary>A look for <see cref="Highlight"/> components to share.</summary>
public sealed class HighlightProfile : Asset
{
    public Color Outline { get; set; } = Color.FromRgb(0xffd98a);

    /// <summary>Pixels, in a picture 720 high.</summary>
    public float Width { get; set; } = 2;

    /// <summary>Light added to the object itself; its alpha is the strength.</summary>
    public Color Glow { get; set; } = Color.FromRgb(0xffc060) with { A = 0.3f };

    /// <summary>Beats a second; 0 is steady.</summary>
    public float Pulse { get; set; }

    /// <summary>Seconds to appear and to go.</summary>
    public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>Shows the object even behind others.</summary>
    public bool ShowsThrough { get; set; }
}
