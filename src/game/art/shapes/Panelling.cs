namespace Grimwick.Game;

/// <summary>
/// A skin of framed, raised panels for a wall, door or cabinet. It stands on the origin and faces the front; the floor of its
/// grooves lies at z = 0. The frames and panels take the first slot and the mouldings the second.
/// </summary>
public sealed class Panelling : Shape
{
    private static readonly Vector2[] Quarters = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    public Vector2 Size { get; set; } = Vector2.One;

    public int Columns { get; set; } = 1;

    /// <summary>The rows' shares of the height, from the bottom up.</summary>
    public List<float> Rows { get; set; } = [1];

    /// <summary>The width of the frame round each panel.</summary>
    public float Frame { get; set; } = 0.06f;

    /// <summary>How far the frame stands out.</summary>
    public float Depth { get; set; } = 0.02f;

    protected override void Form(MeshBuilder mesh)
    {
        Require(Columns is > 0 and <= 200 && Rows.Count > 0, "1 to 200 columns and at least one row");
        float bottom = 0;
        foreach (float share in Rows)
        {
            Vector2 cell = new(Size.X / Columns, Size.Y * share / Rows.Sum());
            Require(MathF.Min(cell.X, cell.Y) > 2 * (Frame + 3 * Depth), "panels wider than their frames and mouldings");
            for (int column = 0; column < Columns; column++)
                AddPanel(mesh, new Vector2(cell.X * (column + 0.5f) - Size.X / 2, bottom + cell.Y / 2), cell / 2);
            bottom += cell.Y;
        }
    }

    private void AddPanel(MeshBuilder mesh, Vector2 centre, Vector2 half)
    {
        // Rings from the edge inwards, as (distance from the edge, z): frame, moulding, and the slope up to the field.
        Vector2[] rings = [new(0, -Depth), new(Frame, -Depth), new(Frame + Depth, 0), new(Frame + 3 * Depth, -Depth * 0.6f)];
        for (int ring = 0; ring < rings.Length - 1; ring++)
        {
            for (int side = 0; side < 4; side++)
            {
                Vector3[] points = [Point(ring, side), Point(ring, side + 1), Point(ring + 1, side + 1), Point(ring + 1, side)];
                AddFace(points, isUpright: side % 2 == 1 || ring == 2, slot: ring == 1 ? 1 : 0);
            }
        }

        AddFace([.. Enumerable.Range(0, 4).Select(corner => Point(rings.Length - 1, corner))], isUpright: true, slot: 0);

        Vector3 Point(int ring, int corner) =>
            new(centre + Quarters[corner % 4] * (half - new Vector2(rings[ring].X)), rings[ring].Y);

        void AddFace(Vector3[] points, bool isUpright, int slot)
        {
            Vector3 normal = Vector3.Normalize(Vector3.Cross(points[2] - points[0], points[1] - points[0]));
            mesh.Face([.. points.Select(point =>
                new Corner(point, normal, isUpright ? new(point.Y, point.X) : point.AsVector2()))], slot);
        }
    }
}
