/*
 * Fills the length from left to right with books until the next one would not fit, so any space
 * left over is at the right end. Each book is a box with three thin gilt bands on its spine, built
 * as shapes of their own and merged into the one mesh. Sizes, colours and offsets come from hashes
 * that take Seed.
 */
namespace Grimwick.Game;

/// <summary>A row of assorted books that stands on the origin with its spines to the front. Their colours are tints.</summary>
public sealed class Books : Shape
{
    private const float Depth = 0.18f;

    private static readonly Color Gilt = Color.FromRgb(0xe0b860);
    private static readonly int[] Bindings = [0x8c2c28, 0x35583f, 0x70482a, 0x34446c, 0x58281e, 0xb89c6c, 0x8a5c30, 0x30282a];

    public float Length { get; set; } = 1;

    /// <summary>Of the tallest book.</summary>
    public float Height { get; set; } = 0.3f;

    public int Seed { get; set; }

    protected override void Form(MeshBuilder mesh)
    {
        Require(Length is > 0 and <= 20, "a length above zero and at most 20");
        float left = -Length / 2;
        for (int book = 0; ; book++)
        {
            // Neighbours often belong to one set of volumes.
            int set = (int)(book * 0.4f + Noise.Hash(book, 0, Seed) * 0.6f);
            // Height, thickness and binding hash the set and not the book, so volumes of one set
            // match; the differing second argument keeps these draws apart.
            float height = Height * (0.68f + 0.32f * Noise.Hash(set, 2, Seed));
            Vector3 size = new(0.035f + 0.035f * Noise.Hash(set, 1, Seed), height, Depth);
            if (left + size.X > Length / 2)
                return;

            Vector3 centre = new(left + size.X / 2, size.Y / 2, 0.025f * Noise.Hash(book, 3, Seed));
            Color binding = Color.FromRgb(Bindings[(int)(Noise.Hash(set, 4, Seed) * 1000) % Bindings.Length]);
            Add(new Box { Size = size, At = centre, Tint = binding });
            // The bands stand a millimetre in front of the spine, since in the same plane they
            // would flicker against it.
            Vector3 spine = centre - Vector3.UnitZ * (Depth / 2 + 0.001f);
            foreach (float share in (float[])[-0.36f, 0.18f, 0.36f])
                Add(new Quad { Size = new(size.X * 0.85f, 0.007f), At = spine + Vector3.UnitY * height * share, Tint = Gilt });
            left += size.X + 0.004f;
        }

        void Add(Shape part) => mesh.Append(MeshBuilder.From(part.Build()), Matrix4x4.Identity);
    }
}
