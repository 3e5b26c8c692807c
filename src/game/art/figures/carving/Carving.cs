namespace Grimwick.Game;

/// <summary>
/// A figure in the making: painted pieces, each bound to its bones, standing at rest with the arms straight down.
/// </summary>
/// <param name="detail">The share of the asked-for sides and rows that each piece gets.</param>
internal sealed class Carving(float detail = 1)
{
    // Under half the cost of the whole carving to draw, and only a close look tells the two apart.
    private const float CoarseDetail = 0.45f;

    private readonly MeshBuilder mesh = new();
    private readonly List<BoneWeight> weights = [];

    /// <summary>Carves a figure twice: in full, and coarsely for where it stands small in the picture.</summary>
    public static Mesh Figure(Action<Carving> carve)
    {
        (Carving fine, Carving coarse) = (new(), new(CoarseDetail));
        carve(fine);
        carve(coarse);
        return fine.ToMesh(coarse.ToMesh());
    }

    public Mesh ToMesh(Mesh? coarser = null)
    {
        Mesh plain = mesh.ToMesh();
        return new Mesh(plain.Positions, plain.Normals, plain.Uvs, plain.SubMeshes)
        {
            Colors = plain.Colors,
            BoneWeights = [.. weights],
            Coarser = coarser,
        };
    }

    /// <summary>A smooth sheet over u and v from 0 to 1. It faces a viewer for whom u runs to the left and v upwards.</summary>
    public void Surface(
        int columns, int rows, Func<float, float, Vector3> point, Paint paint, Binding binding,
        Func<float, float, Color>? tint = null)
    {
        MeshBuilder piece = new();
        (columns, rows) = (Fewer(columns, 4), Fewer(rows, 2));
        piece.Sheet(columns, rows, (column, row) =>
        {
            (float u, float v) = ((float)column / columns, (float)row / rows);

            // Taken a little inside the edges, where a pole would have no direction.
            (float du, float dv) = (0.3f / columns, 0.3f / rows);
            float inside = Math.Clamp(v, dv, 1 - dv);
            Vector3 across = (point(u + du, inside) - point(u - du, inside)).Normalized();
            Vector3 up = (point(u, inside + dv) - point(u, inside - dv)).Normalized();
            Vector3 normal = Vector3.Cross(across, up).Normalized();
            return new Corner(point(u, v), normal, default) { Tint = tint?.Invoke(u, v) ?? paint.Color };
        });
        Add(piece, paint.Slot, binding);
    }

    /// <summary>A whole loft. Its rows crowd towards the ends, where it curves most.</summary>
    public void Solid(Loft loft, Paint paint, Binding binding, int columns = 12, int rows = 10) =>
        Surface(columns, rows, (u, v) => loft.At(u * 360, float.Lerp(loft.Bottom, loft.Top, Scalars.SmoothStep(v))), paint,
            binding);

    /// <summary>An ellipsoid; small ones get fewer sides.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Paint paint, Binding binding, Vector3 turn = default) => Add(
        new Sphere { Radius = 1, Sides = Fewer(radii.Length() < 0.022f ? 8 : 12, 6) }, centre, radii, turn, paint, binding);

    /// <summary>A level ring, before it is turned.</summary>
    public void Ring(Vector3 centre, float radius, float thickness, Paint paint, Binding binding, Vector3 turn) =>
        Add(new Torus { Radius = radius, Thickness = thickness, Sides = Fewer(14, 6) }, centre, Vector3.One, turn, paint, binding);

    /// <summary>
    /// A finger, a lock of hair or a cord: a curve through the points, with rounded ends, that thins or thickens.
    /// </summary>
    public void Strand(Vector3[] points, float firstRadius, float lastRadius, Paint paint, Binding binding)
    {
        VectorCurve path = new(points.Select((point, i) => (i / (points.Length - 1f), point)));
        Vector3 chord = (points[^1] - points[0]).Normalized();
        Vector3 bow = (points[points.Length / 2] - points[0]).OnPlane(chord);
        Vector3 steady = bow.Length() > 1e-3f ? Vector3.Cross(chord, bow) : Rotations.LookAlong(chord).Rotate(Vector3.UnitX);
        int rows = 2 * points.Length;
        Surface(6, rows, (u, v) =>
        {
            float t = Scalars.Clamp01((v * rows - 1) / (rows - 2));
            float cap = Math.Min(v * rows - 1, 0) + Math.Max(v * rows - rows + 1, 0);
            Vector3 heading = (path.At(t + 0.02f) - path.At(t - 0.02f)).Normalized();
            Vector3 outward = Rotations.About(heading, u * 360).Rotate(steady.OnPlane(heading).Normalized());
            Vector3 normal = outward * MathF.Sqrt(MathF.Max(1 - cap * cap, 0)) + heading * cap;
            return path.At(t) + normal * float.Lerp(firstRadius, lastRadius, t);
        }, paint, binding);
    }

    private int Fewer(int asked, int least) => Math.Max(Math.Min(asked, least), (int)MathF.Round(asked * detail));

    private void Add(Shape shape, Vector3 centre, Vector3 scale, Vector3 turn, Paint paint, Binding binding)
    {
        (shape.At, shape.Scale, shape.Turn, shape.Tint) = (centre, scale, Rotations.Euler(turn), paint.Color);
        Add(MeshBuilder.From(shape.Build()), paint.Slot, binding);
    }

    private void Add(MeshBuilder piece, int slot, Binding binding)
    {
        mesh.Append(piece, Matrix4x4.Identity, slot);
        weights.AddRange(piece.Corners.Select(corner => binding.At(corner.Position)));
    }
}
