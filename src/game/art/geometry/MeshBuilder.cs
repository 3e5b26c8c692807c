/*
 * Gathers corners in one shared list and, for each material slot, triangles as indices into that
 * list, then copies both into a Mesh. Face and Sheet add their own corners and pass each triangle
 * through Triangle, which picks the winding. Append brings in another builder's triangles with
 * their indices shifted past the corners already here. Corners must keep their places once a
 * triangle refers to them.
 */
namespace Grimwick.Game;

/// <summary>Collects triangles by material slot. It winds each to agree with its normals, so shapes need not.</summary>
public sealed class MeshBuilder
{
    public List<Corner> Corners { get; } = [];

    /// <summary>Three indices a triangle, one list for each material slot.</summary>
    public List<List<int>> Slots { get; } = [[]];

    /// <summary>
    /// Worked out from all corners at each read, used by a triangle or not; with no corners,
    /// Aggregate throws.
    /// </summary>
    public Bounds Bounds => Bounds.Spanning(
        Corners.Select(corner => corner.Position).Aggregate(Vector3.Min),
        Corners.Select(corner => corner.Position).Aggregate(Vector3.Max));

    public static MeshBuilder From(Mesh mesh)
    {
        MeshBuilder builder = new();
        builder.Corners.AddRange(mesh.Positions.Select((position, i) =>
            new Corner(position, mesh.Normals[i], mesh.Uvs.ElementAtOrDefault(i))
            {
                Tint = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White,
            }));
        foreach ((int slot, int[] indices) in mesh.SubMeshes.Index())
            builder.Indices(slot).AddRange(indices);
        return builder;
    }

    public Mesh ToMesh() => new(
        [.. Corners.Select(corner => corner.Position)],
        [.. Corners.Select(corner => corner.Normal)],
        [.. Corners.Select(corner => corner.Uv)],
        [.. Slots.Select(indices => indices.ToArray())])
    {
        // All-white tints become an empty array, which From reads back as white.
        Colors = Corners.TrueForAll(corner => corner.Tint == Color.White) ? [] : [.. Corners.Select(corner => corner.Tint)],
    };

    /// <summary>Leaves out a triangle with two corners in one place, such as those at the pole of a sphere.</summary>
    public void Triangle(int a, int b, int c, int slot = 0)
    {
        (Corner first, Corner second, Corner third) = (Corners[a], Corners[b], Corners[c]);
        if (first.Position.IsSameAs(second.Position) || second.Position.IsSameAs(third.Position)
            || third.Position.IsSameAs(first.Position))
            return;
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // Exchanging two corners reverses a triangle. (0,0,0), (1,0,0), (0,1,0) face +z: normals
        // of +z give a dot product of 3 and keep the order, normals of -z give -3 and store a, c,
        // b.
        bool agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        Indices(slot).AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>A convex polygon.</summary>
    public void Face(ReadOnlySpan<Corner> corners, int slot = 0)
    {
        int first = Corners.Count;
        Corners.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i, slot);
    }

    /// <summary>A smooth sheet of cells; the corners are asked for by column and row, both ends included.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Corner> corner)
    {
        int first = Corners.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                Corners.Add(corner(column, row));
        }

        for (int cell = 0; cell < columns * rows; cell++)
        {
            // A row has one corner more than it has cells, hence the added row number: with 3
            // columns, cell 4 is row 1, column 1, and starts at corner 4 + 1 = 5.
            int low = first + cell + cell / columns;
            int high = low + columns + 1;
            Triangle(low, low + 1, high + 1);
            Triangle(low, high + 1, high);
        }
    }

    /// <summary>Adds a transformed copy, which may be a mirror image, with its slots moved up.</summary>
    public void Append(MeshBuilder other, Matrix4x4 transform, int slotOffset = 0)
    {
        if (!Matrix4x4.Invert(transform, out Matrix4x4 inverse))
            throw new ArgumentException("expected a scale without zeros");
        // Under an uneven scale the inverse transpose keeps normals square to their surface; the
        // transform itself would tilt them.
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        int first = Corners.Count;
        Corners.AddRange(other.Corners.Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, transform),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
        }));

        (int second, int third) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        // These indices bypass Triangle, so for a mirroring transform, whose determinant is
        // negative, the last two corners of each triangle change places here, or the copy would be
        // inside out.
        foreach ((int slot, List<int> source) in other.Slots.Index())
        {
            List<int> target = Indices(slot + slotOffset);
            for (int i = 0; i < source.Count; i += 3)
                target.AddRange(first + source[i], first + source[i + second], first + source[i + third]);
        }
    }

    public void Change(Func<Corner, Corner> change)
    {
        for (int i = 0; i < Corners.Count; i++)
            Corners[i] = change(Corners[i]);
    }

    /// <summary>
    /// Adds empty lists up to the slot asked for, so slot numbers hold even where some stay empty.
    /// </summary>
    private List<int> Indices(int slot)
    {
        while (Slots.Count <= slot)
            Slots.Add([]);
        return Slots[slot];
    }
}
