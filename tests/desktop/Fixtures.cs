namespace Grimwick.Desktop.Tests;

/// <summary>A square of side 1 that faces against z. Its upper edge follows the second bone.</summary>
public sealed class Card : AssetRecipe<Mesh>
{
    public override Mesh Build() => new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        [0, 1, 2],
        [0, 2, 3])
    {
        BoneWeights = [new(0), new(1), new(1), new(0)],
    };
}

/// <summary>Red at the top left, green at the top right, blue at the bottom left, clear at the bottom right.</summary>
public sealed class Quarters : AssetRecipe<Texture>
{
    public override Texture Build() => Texture.From(32, 32, uv => (uv.X < 0.5f, uv.Y > 0.5f) switch
    {
        (true, true) => Color.Red,
        (false, true) => Color.Green,
        (true, false) => Color.Blue,
        _ => Color.Clear,
    });
}

public sealed class FixedEffect : ImageEffect
{
    public Material? Material { get; set; }

    public override Material? Prepare() => Material;
}

public sealed class Marked : Component, IMarked
{
    public void DrawMarkers(MarkerPen pen)
    {
        (pen.Color, pen.Frame) = (Color.Green, Transform.LocalToWorld);
        pen.Cube(Vector3.UnitX, Vector3.One);
        pen.Sphere(-Vector3.UnitX, 0.5f);
        pen.Cube(Vector3.UnitY, Vector3.One, wire: true);
    }
}
