namespace Grimwick.Game;

/// <summary>A mesh made in code. Every shape is scaled, turned, moved, repeated and mirrored, in that order.</summary>
public abstract class Shape : AssetRecipe<Mesh>
{
    private const int MostSlots = 32;
    private const int MostCorners = 500_000;
    private const int MostMetres = 10_000;

    public Vector3 Scale { get; set; } = Vector3.One;

    public Quaternion Turn { get; set; } = Quaternion.Identity;

    public Vector3 At { get; set; }

    /// <summary>Each repeats all that the earlier ones made, so two give a grid.</summary>
    public List<Repeat> Repeat { get; set; } = [];

    public Mirror Mirror { get; set; }

    /// <summary>Which of the renderer's materials it takes; the first of them, for a shape with several.</summary>
    public int Slot { get; set; }

    public Mapping Map { get; set; }

    /// <summary>The part of a picture that is shown, from its bottom left, 0 to 1.</summary>
    public Rect Crop { get; set; } = new(0, 0, 1, 1);

    /// <summary>Multiplies the material's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted on the vertices last of all, where the shape has been placed.</summary>
    public List<Shade> Shades { get; set; } = [];

    public sealed override Mesh Build()
    {
        Require(Slot is >= 0 and < MostSlots, $"a slot from 0 to {MostSlots - 1}");
        MeshBuilder mesh = new();
        Form(mesh);
        Require(mesh.Corners.Count > 0, "a shape with something in it");
        if (Map == Mapping.Face)
            MapFace(mesh);
        mesh.Change(corner => corner with { Uv = Crop.Min + corner.Uv * Crop.Size, Tint = corner.Tint * Tint });

        Matrix4x4 pose = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Turn) * Matrix4x4.CreateTranslation(At);
        mesh = Copies(mesh, [pose], Slot);
        foreach (Repeat repeat in Repeat)
        {
            Require(repeat.Count > 0 && (long)repeat.Count * mesh.Corners.Count <= MostCorners,
                $"at least one copy, and at most {MostCorners} vertices in all");
            mesh = Copies(mesh, repeat.Placements);
        }

        foreach (int axis in Enumerable.Range(0, 3).Where(axis => Mirror.HasFlag((Mirror)(1 << axis))))
            mesh = Copies(mesh, [Matrix4x4.Identity, Matrix4x4.CreateScale(Vector3.One.WithElement(axis, -1))]);
        foreach (Shade shade in Shades)
            mesh.Change(corner => corner with { Tint = corner.Tint * shade.TintAt(corner.Position) });
        Require(mesh.Corners.TrueForAll(corner => corner.Position.Length() < MostMetres), $"a shape within {MostMetres} metres");
        return mesh.ToMesh();
    }

    protected static void Require(bool holds, string expected)
    {
        if (!holds)
            throw new ArgumentException($"expected {expected}");
    }

    /// <summary>Adds the shape as it is before any placing.</summary>
    protected abstract void Form(MeshBuilder mesh);

    private static MeshBuilder Copies(MeshBuilder mesh, IEnumerable<Matrix4x4> placements, int slot = 0)
    {
        MeshBuilder copies = new();
        foreach (Matrix4x4 placement in placements)
            copies.Append(mesh, placement, slot);
        return copies;
    }

    private static void MapFace(MeshBuilder mesh)
    {
        Bounds bounds = mesh.Bounds;
        Vector3 size = bounds.Size;
        (int u, int v) = size.Z <= MathF.Min(size.X, size.Y) ? (0, 1) : size.Y <= size.X ? (0, 2) : (2, 1);
        mesh.Change(corner =>
        {
            Vector3 offset = corner.Position - bounds.Min;
            return corner with { Uv = new Vector2(offset[u] / size[u], offset[v] / size[v]) };
        });
    }
}
