/*
 * Builds the box from signs: Octant names one of its eight corners by -1 or 1 on each axis, and
 * Point turns that into a position on one of the three faces that meet there. Each axis gives two
 * faces and, with a bevel, the four strips along its edges. The order of corners need only go
 * round each polygon, as the mesh builder settles the winding.
 */
namespace Grimwick.Game;

/// <summary>A box round the origin, with the grain along its longest side. <c>Box: [1, 2, 1]</c> gives just the size.</summary>
public sealed class Box : Shape, IShorthand<Box>
{
    private static readonly Vector2[] Quarters = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Metres taken off each edge, which is shaded as if rounded.</summary>
    public float Bevel { get; set; }

    public static Box Read(IContentValue value) => new() { Size = value.As<Vector3>() };

    protected override void Form(MeshBuilder mesh)
    {
        float thinnest = MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));
        Require(thinnest > 0 && Bevel >= 0, "a size above zero and no bevel below it");
        // At half the thinnest side the faces across it shrink to nothing; a larger bevel would
        // turn them inside out.
        float bevel = MathF.Min(Bevel, thinnest / 2);

        for (int axis = 0; axis < 3; axis++)
        {
            (int second, int third) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (int side in (int[])[-1, 1])
                mesh.Face([.. Quarters.Select(quarter => Point(Octant(side, quarter), axis, axis))]);
            foreach (Vector2 quarter in bevel > 0 ? Quarters : [])
            {
                (Vector3 low, Vector3 high) = (Octant(-1, quarter), Octant(1, quarter));
                mesh.Face([Point(low, second, second), Point(high, second, second),
                    Point(high, third, second), Point(low, third, second)]);
                // The four edges along x already end at all eight corners, so another axis would
                // only repeat these triangles.
                foreach (Vector3 tip in axis == 0 ? (Vector3[])[low, high] : [])
                    mesh.Face([Point(tip, 0, 0), Point(tip, 1, 0), Point(tip, 2, 0)]);
            }

            Vector3 Octant(int side, Vector2 quarter) =>
                new Vector3(side).WithElement(second, quarter.X).WithElement(third, quarter.Y);
        }

        Corner Point(Vector3 octant, int face, int seenAlong)
        {
            Vector3 normal = Vector3.Zero.WithElement(face, octant[face]);
            // A unit cube with a bevel of 0.1 has its octant (1, 1, 1) on face 0 at (0.4, 0.4,
            // 0.4) + (0.1, 0, 0) = (0.5, 0.4, 0.4).
            Vector3 position = octant * (Size / 2 - new Vector3(bevel)) + normal * bevel;
            (int u, int v) = ((seenAlong + 1) % 3, (seenAlong + 2) % 3);
            (u, v) = Size[u] >= Size[v] ? (u, v) : (v, u);
            // Adding At lets the texture run on across boxes that stand side by side.
            return new Corner(position, normal, new Vector2((position + At)[u], (position + At)[v]));
        }
    }
}
