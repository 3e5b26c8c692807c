namespace Grimwick.Game;

/// <summary>A shape made by spinning a profile about an axis.</summary>
public abstract class TurnedShape : Shape
{
    private const float CreaseDegrees = 50;

    /// <summary>Up to six sides are shaded flat, like a nut; more are shaded round.</summary>
    public int Sides { get; set; } = 20;

    public Axis Axis { get; set; }

    /// <summary>Points of (radius, height), with the outside on their right: bottom to top, for a plain solid.</summary>
    protected abstract List<Vector2> Section();

    protected sealed override void Form(MeshBuilder mesh)
    {
        Require(Sides is >= 3 and <= 256, "3 to 256 sides");
        List<Vector2> section = Section();
        Require(section.Count > 1 && section.TrueForAll(point => point.X > -1e-6f) && section.Exists(point => point.X > 0),
            "a profile of two points or more, with radii above zero");
        (float bottom, float top) = (section.Min(point => point.Y), section.Max(point => point.Y));
        float girth = section.Max(point => point.X) * MathF.Tau;
        bool flat = Sides <= 6;
        float along = 0;

        MeshBuilder upright = new();
        for (int edge = 0; edge < section.Count - 1; edge++)
        {
            Vector2 own = Normal(edge);
            float length = Vector2.Distance(section[edge], section[edge + 1]);
            for (int facet = 0; facet < (flat ? Sides : 1); facet++)
            {
                upright.Sheet(flat ? 1 : Sides, 1, (column, end) =>
                {
                    Vector2 point = section[edge + end];
                    Vector2 normal = Polygon.Smoothed(own, Normal(edge + 2 * end - 1), CreaseDegrees);
                    float round = (float)(facet + column) / Sides;
                    Vector3 position = Spin(point, round);
                    Vector2 uv = Map == Mapping.Around ? new Vector2(round, Scalars.InverseLerp(bottom, top, point.Y))
                        : MathF.Abs(own.Y) > 0.95f ? new Vector2(position.X, position.Z)
                        : new Vector2(along + end * length, round * girth);
                    return new Corner(position, Spin(normal, flat ? (facet + 0.5f) / Sides : round), uv);
                });
            }

            along += length;
        }

        Vector3 lean = Axis switch { Axis.X => new(0, 0, -90), Axis.Z => new(-90, 0, 0), _ => Vector3.Zero };
        mesh.Append(upright, Matrix4x4.CreateFromQuaternion(Rotations.Euler(lean)));

        Vector2 Normal(int edge)
        {
            int edges = section.Count - 1;
            edge = section[0] == section[^1] ? (edge + edges) % edges : Math.Clamp(edge, 0, edges - 1);
            return Polygon.RightOf(section[edge], section[edge + 1]);
        }
    }

    /// <summary>Starts at the back and passes the front from left to right, so that a wrapped picture reads properly.</summary>
    private static Vector3 Spin(Vector2 point, float turns)
    {
        (float sin, float cos) = float.SinCosPi(2 * turns);
        return new Vector3(-sin * point.X, point.Y, cos * point.X);
    }
}
