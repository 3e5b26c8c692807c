using SkiaSharp;

namespace Grimwick.Game;

/// <summary>One figure of a <see cref="Drawing"/>, or a group of them, about an origin of its own.</summary>
public sealed partial class Mark : IContentChecked
{
    private const int MostFigures = 20_000;

    /// <summary>SVG path data.</summary>
    public string? Path { get; set; }

    /// <summary>The centre's x and y, and the radius.</summary>
    public Vector3? Circle { get; set; }

    /// <summary>The centre's x and y, and the two radii.</summary>
    public Vector4? Oval { get; set; }

    public Rect? Rect { get; set; }

    /// <summary>The radius of the rectangle's corners.</summary>
    public float Round { get; set; }

    /// <summary>Stretched over the rectangle.</summary>
    public Texture? Picture { get; set; }

    /// <summary>Centred on <see cref="Offset"/>. The copies of a repeat take the texts in turn, as on a dial.</summary>
    public List<string> Text { get; set; } = [];

    public Vector2 Offset { get; set; }

    public float FontSize { get; set; } = 12;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>Keeps the text level however the mark is turned.</summary>
    public bool Upright { get; set; }

    public List<Mark> Marks { get; set; } = [];

    /// <summary>Several colours make a gradient from the figure's top to its bottom.</summary>
    public List<Color> Fill { get; set; } = [];

    /// <summary>Runs the gradient from the middle outwards.</summary>
    public bool Radial { get; set; }

    /// <summary>Runs the gradient from left to right.</summary>
    public bool Sideways { get; set; }

    public Color Stroke { get; set; }

    public float Width { get; set; } = 1;

    public float Blur { get; set; }

    public Vector2 At { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Turn { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Adds the mirror image across the mark's own upright axis.</summary>
    public bool Mirror { get; set; }

    public MarkRepeat Repeat { get; set; } = new();

    private double Figures => Repeat.Count * (Mirror ? 2 : 1) * (1 + Marks.Sum(mark => mark.Figures));

    string? IContentChecked.FindMistake()
    {
        using SKPath? parsed = Path is null ? null : SKPath.ParseSvgPathData(Path);
        return Path is not null && parsed is null ? "expected SVG path data"
            : Repeat.Count is < 1 or > 1000 ? "expected 1 to 1000 copies"
            : Figures > MostFigures ? $"expected at most {MostFigures} figures, all copies counted"
            : Blur > 100 ? "expected a blur of at most 100"
            : null;
    }
}
