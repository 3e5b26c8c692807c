namespace Grimwick.Engine;

/// <summary>
/// Draws a sprite in the object's xy plane, the right way round when seen along its z axis. Without a material it is
/// unlit and transparent; both sides are drawn.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Turns the picture to each camera, as a flame or a flare needs.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => FacesCamera
        ? new Bounds(Transform.Position, new Vector3(base.Bounds.Size.Length() * 2))
        : base.Bounds;

    protected override Bounds LocalBounds => Sprite is null
        ? default
        : new Bounds(new Vector3((new Vector2(0.5f) - Sprite.Pivot) * Sprite.Size, 0), new Vector3(Sprite.Size, 0));

    protected override Material PlainMaterial() => new() { Unlit = true, Blend = BlendMode.Transparent };
}
