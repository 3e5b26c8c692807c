namespace Grimwick.Game;

/// <summary>Timber with its grain along u, in one piece or as nailed boards.</summary>
public sealed class Wood : Pattern
{
    /// <summary>Boards up the tile; 1 is a single piece without seams.</summary>
    public int Boards { get; set; } = 1;

    /// <summary>Growth rings up the tile.</summary>
    public int Rings { get; set; } = 22;

    protected override IEnumerable<int> Counts => [Boards, Rings];

    protected override float ToneAt(float u, float v)
    {
        int board = (int)(v * Boards);
        int seed = Seed + board * 7;
        float rings = v * Rings + 5 * Noise.Smooth(u, v, 2, 5, seed) + 0.7f * Noise.Smooth(u, v, 7, 18, seed + 1);
        float inRing = rings % 1;
        float grain = 0.3f * MathF.Min(inRing * 5, 1.25f - inRing * 1.25f)
            + 0.35f * Noise.Smooth(u, v, 6, Size / 2 + 1, seed + 2) + 0.4f * Noise.Smooth(u, v, 2, 9, seed + 3);
        if (Boards == 1)
            return grain;

        // In pixels, so that a seam is neither lost nor jagged at any size.
        float fromSide = (0.5f - MathF.Abs(v * Boards - board - 0.5f)) * Size / Boards;
        float fromEnd = MathF.Abs((u + board * 0.382f + 0.1f * Noise.Hash(board, 0, Seed)) % 1 - 0.5f) * Size;
        float fromNail = float.Hypot(fromEnd - 6, fromSide - 0.22f * Size / Boards);
        float seam = 1 - Scalars.Clamp01(MathF.Min(MathF.Min(fromSide, fromEnd + 0.3f), fromNail) / 1.7f);
        return grain * 0.65f + 0.4f * Noise.Hash(board, 1, Seed) - 1.5f * seam;
    }
}
