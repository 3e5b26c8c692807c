namespace Grimwick.Game;

/// <summary>Cloudy stains and fine speckle: plaster, parchment, leather, tarnish, cloth.</summary>
public sealed class Mottle : Pattern
{
    /// <summary>Stains across and up the tile. Unequal numbers give streaks.</summary>
    public Vector2 Stains { get; set; } = new(4);

    /// <summary>The speckle's share, 0 to 1.</summary>
    public float Speckle { get; set; } = 0.15f;

    protected override IEnumerable<int> Counts => [(int)Stains.X, (int)Stains.Y];

    protected override float ToneAt(float u, float v) => float.Lerp(
        Noise.Cloud(u, v, (int)Stains.X, (int)Stains.Y, Seed) * 1.5f - 0.25f,
        Noise.Hash((int)(u * Size), (int)(v * Size), Seed),
        Speckle);
}
