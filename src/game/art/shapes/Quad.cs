namespace Grimwick.Game;

/// <summary>A rectangle that faces the front (-z) and shows one whole picture unless mapped otherwise.</summary>
public sealed class Quad : Shape, IShorthand<Quad>
{
    public Quad() => Map = Mapping.Face;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Columns and rows, for a floor or wall that needs vertices to carry its shades.</summary>
    public Vector2 Cells { get; set; } = Vector2.One;

    /// <summary>The point that lies at the origin: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Metres from the edge within which the vertices darken, as in the corners of a room.</summary>
    public float Rim { get; set; }

    public static Quad Read(IContentValue value) => new() { Size = value.As<Vector2>() };

    protected override void Form(MeshBuilder mesh)
    {
        Require(Size is { X: > 0, Y: > 0 }, "a size above zero");
        Require(Cells is { X: >= 1 and <= 256, Y: >= 1 and <= 256 }, "1 to 256 cells each way");
        (int columns, int rows) = ((int)Cells.X, (int)Cells.Y);
        mesh.Sheet(columns, rows, (column, row) =>
        {
            Vector2 fromCorner = new Vector2(column, row) / new Vector2(columns, rows) * Size;
            Vector2 fromEdge = Vector2.Min(fromCorner, Size - fromCorner);
            float light = Rim > 0 ? Light(fromEdge.X) * Light(fromEdge.Y) : 1;
            return new Corner(new Vector3(fromCorner - Size * Pivot, 0), -Vector3.UnitZ, fromCorner)
            {
                Tint = new Color(light, light, light),
            };
        });
    }

    private float Light(float fromEdge) => 1 - 0.45f * MathF.Pow(1 - Scalars.Clamp01(fromEdge / Rim), 2);
}
