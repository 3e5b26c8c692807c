namespace Grimwick.Engine;

/// <summary>A texture used as a flat picture, in the world or on a widget. Content writes <c>{ texture: name }</c>.</summary>
public sealed class Sprite : Asset
{
    /// <summary>None gives a plain white rectangle.</summary>
    public Texture? Texture { get; set; }

    /// <summary>In the world, in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point that lies at the object's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
}
