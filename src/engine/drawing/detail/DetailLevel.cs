namespace Grimwick.Engine;

/// <summary>One version of an object in a <see cref="DetailGroup"/>.</summary>
public sealed class DetailLevel
{
    /// <summary>It serves while the object fills at least this share of the picture's height.</summary>
    public float DownTo { get; set; }

    public List<Renderer?> Renderers { get; set; } = [];
}
