/*
 * Turns the outlines of a derived shape into a solid plate. Form sorts them by nesting into solids
 * and holes, insets them by the bevel, and cuts each solid with its holes into triangles for the
 * front and the back. AddRim then closes the gap between the two along every outline. Nesting is
 * judged by an outline's first point alone, so outlines must not cross.
 */
namespace Grimwick.Game;

/// <summary>A shape cut from a plate: outlines in x and y, as seen from the front, its depth centred on z = 0.</summary>
public abstract class ExtrudedShape : Shape
{
    /// <summary>
    /// Neighbouring edges that turn by less than this share a normal: the sides of a regular 12-gon
    /// (30 degrees) look round, those of an octagon (45) flat.
    /// </summary>
    private const float CreaseDegrees = 32;

    public float Depth { get; set; } = 0.02f;

    /// <summary>Metres taken off the front and back edges. Keep it under half of the narrowest place.</summary>
    public float Bevel { get; set; }

    /// <summary>An outline inside another is a hole in it. They may run either way round.</summary>
    protected abstract List<List<Vector2>> Outlines();

    protected sealed override void Form(MeshBuilder mesh)
    {
        Require(Depth > 0 && Bevel >= 0, "a depth above zero and no bevel below it");
        float bevel = MathF.Min(Bevel, Depth / 2);
        List<List<Vector2>> outlines = Outlines();
        Require(outlines.TrueForAll(outline => Polygon.Wound(outline, true).Count > 2), "outlines of three points or more");
        // Depth 0 is a plate, 1 a hole in it, 2 an island in that hole, which is solid again and
        // takes its own holes from depth 3.
        foreach (List<Vector2> solid in outlines.Where(outline => Nesting(outline) % 2 == 0))
        {
            int holeNesting = Nesting(solid) + 1;
            List<List<Vector2>> edges =
            [
                Polygon.Wound(solid, anticlockwise: true),
                .. outlines.Where(hole => Nesting(hole) == holeNesting && Polygon.Contains(solid, hole[0]))
                    .Select(hole => Polygon.Wound(hole, anticlockwise: false)),
            ];
            // Inset moves edges to their left, which shrinks an anticlockwise solid and widens a
            // clockwise hole. It keeps the number and order of points, and AddRim relies on that
            // to pair them.
            List<List<Vector2>> faces = edges.ConvertAll(edge => Polygon.Inset(edge, bevel));
            foreach (Vector2[] triangle in Triangulation.Cut(faces[0], faces.Skip(1)).Chunk(3))
            {
                foreach (Vector3 side in (Vector3[])[-Vector3.UnitZ, Vector3.UnitZ])
                    mesh.Face([.. triangle.Select(point => new Corner(new Vector3(point, side.Z * Depth / 2), side, point))]);
            }

            foreach ((List<Vector2> edge, List<Vector2> face) in edges.Zip(faces))
                AddRim(mesh, edge, face, bevel);
        }

        int Nesting(List<Vector2> outline) => outlines.Count(other => other != outline && Polygon.Contains(other, outline[0]));
    }

    private void AddRim(MeshBuilder mesh, List<Vector2> edge, List<Vector2> face, float bevel)
    {
        float along = 0;
        for (int i = 0; i < edge.Count; i++)
        {
            float length = Vector2.Distance(edge[i], edge[(i + 1) % edge.Count]);
            // With a depth of 0.02 and a bevel of 0.002 the four rows lie at z = -0.01, -0.008,
            // 0.008 and 0.01; without a bevel the two rows lie at -0.01 and 0.01.
            mesh.Sheet(1, bevel > 0 ? 3 : 1, (end, row) =>
            {
                bool onFace = bevel > 0 && row is 0 or 3;
                float side = row < (bevel > 0 ? 2 : 1) ? -1 : 1;
                float z = side * (Depth / 2 - (onFace ? 0 : bevel));
                // End 0 looks to the edge before (i - 1) and end 1 to the edge after (i + 1).
                Vector2 outwards = Polygon.Smoothed(Normal(i), Normal(i + 2 * end - 1), CreaseDegrees);
                return new Corner(new Vector3((onFace ? face : edge)[(i + end) % edge.Count], z),
                    new Vector3(outwards, onFace ? 2 * side : 0).Normalized(), new Vector2(along + end * length, z));
            });
            // Carries u on round the outline, so that the texture does not start again at each
            // edge.
            along += length;
        }

        Vector2 Normal(int index) => Polygon.RightOf(edge[(index + edge.Count) % edge.Count], edge[(index + 1) % edge.Count]);
    }
}
