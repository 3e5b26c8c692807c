namespace Grimwick.Engine;

/// <summary>
/// Text in the object's xy plane, readable when seen along its z axis. Without a material it is unlit; a transparent,
/// lit material makes it look painted on.
/// </summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The font's size in metres; capitals are about 0.7 of it.</summary>
    public float Size { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>Lines wrap at this many metres; 0 never wraps.</summary>
    public float Width { get; set; }

    /// <summary>The point of the text's box at the object's position; (0, 0) is bottom left. Its x aligns the lines.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Generous, since only the renderer knows the font.</summary>
    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(new Vector2(Size * Text.Length * 3), 0));

    protected override Material PlainMaterial() => new() { Unlit = true, Blend = BlendMode.Transparent };
}
