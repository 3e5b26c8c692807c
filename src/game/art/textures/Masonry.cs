namespace Grimwick.Game;

/// <summary>Courses of worn blocks of uneven length: flagstones, ashlar or brick.</summary>
public sealed class Masonry : Pattern
{
    public int Rows { get; set; } = 4;

    public int Columns { get; set; } = 3;

    /// <summary>Half a joint's width, as a share of the tile's.</summary>
    public float Joint { get; set; } = 0.005f;

    /// <summary>How much the blocks differ in length, 0 to 1.</summary>
    public float Unevenness { get; set; } = 0.5f;

    protected override IEnumerable<int> Counts => [Rows, Columns];

    protected override float ToneAt(float u, float v)
    {
        int row = (int)(v * Rows);
        float along = u * Columns + row % 2 * 0.5f + 1;
        int block = (int)along;
        block += along < Start(block) ? -1 : along >= Start(block + 1) ? 1 : 0;

        float fromEnd = MathF.Min(along - Start(block), Start(block + 1) - along) / Columns;
        float fromSide = (0.5f - MathF.Abs(v * Rows - row - 0.5f)) / Rows;
        float chips = Noise.Smooth(u, v, 48, 48, Seed);
        float fromJoint = MathF.Min(fromEnd, fromSide) / (Joint * (0.6f + 0.8f * chips));
        float face = 0.38f * Noise.Hash(block % Columns, row, Seed)
            + 0.65f * Noise.Cloud(u, v, 9, 9, Seed + row * 5 + block % Columns);
        return face - 0.7f * (1 - Scalars.SmoothStep(fromJoint - 0.3f)) - 0.22f * (1 - Scalars.Clamp01(fromJoint / 6));

        float Start(int index) => index + (Noise.Hash(index % Columns, row, Seed + 1) - 0.5f) * Unevenness;
    }
}
