namespace Grimwick.Game.Tests;

/// <summary>
/// Finds faces of two renderers that overlap in one plane and face one way. The depth buffer cannot tell which of them is
/// in front, so each shows through the other in stripes that flicker as the camera moves.
/// </summary>
internal static class CoplanarFaces
{
    /// <summary>
    /// Metres. One step of a 24-bit depth buffer is about z² / (near × 2^24): half a millimetre at 20 m from a camera whose
    /// near plane is 5 cm, as the player's is, and a fifth of one at 12 m, across the workshop.
    /// </summary>
    public const float Tolerance = 0.0005f;

    // The cosine of 0.8 degrees.
    private const float SameFacing = 0.9999f;

    // Faces that only meet along an edge, such as two halves of a floor, do not overlap.
    private const float Inset = 1e-4f;

    // Square metres: a square millimetre.
    private const float LeastArea = 1e-6f;

    /// <summary>
    /// One line for each pair of renderers that clash in a plane, naming both objects. A face that every camera sees from
    /// behind is never drawn, so it clashes with nothing: the backs of boards against a wall, the tops of walls above a
    /// ceiling.
    /// </summary>
    /// <param name="eyes">Where the scene's cameras stand, in the world.</param>
    public static List<string> Clashes(IEnumerable<Renderer> renderers, IReadOnlyList<Vector3> eyes)
    {
        List<Face> faces =
        [
            .. renderers.SelectMany(FacesOf).Where(face => eyes.Any(eye => Vector3.Dot(face.Normal, eye) > face.Offset)),
        ];
        Dictionary<Cell, List<int>> cells = [];
        for (int i = 0; i < faces.Count; i++)
        {
            Cell cell = Cell.Of(faces[i]);
            if (!cells.TryGetValue(cell, out List<int>? members))
                cells[cell] = members = [];
            members.Add(i);
        }

        Dictionary<(Renderer, Renderer, Cell), Clash> clashes = [];
        foreach ((Cell cell, List<int> members) in cells)
        {
            // Faces of one plane may fall either side of a cell's edge, but no further.
            foreach (Cell near in cell.WithNeighbours())
            {
                if (!cells.TryGetValue(near, out List<int>? others))
                    continue;
                foreach (int i in members)
                {
                    foreach (int j in others)
                    {
                        if (i >= j || Overlap(faces[i], faces[j]) is not ( > 0 and var area, var where))
                            continue;
                        (Renderer one, Renderer other) = Ordered(faces[i].Renderer, faces[j].Renderer);
                        if (!clashes.TryGetValue((one, other, cell), out Clash? clash))
                            clashes[(one, other, cell)] = clash = new Clash(one, other, faces[i].Normal, where);
                        clash.Area += area;
                    }
                }
            }
        }

        return
        [
            .. clashes.Values.Where(clash => clash.Area >= LeastArea).Select(clash => clash.ToString())
                .Order(StringComparer.Ordinal),
        ];
    }

    private static IEnumerable<Face> FacesOf(Renderer renderer)
    {
        Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
        switch (renderer)
        {
            // A figure's mesh bends with its bones, and has nothing flat to lay on anything.
            case { IsSetAside: true } or SkinnedMeshRenderer:
                break;
            case MeshRenderer { Mesh: { } mesh }:
                for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
                {
                    Material? material = renderer.Materials.Length == 0
                        ? null
                        : renderer.Materials[Math.Min(slot, renderer.Materials.Length - 1)];
                    int[] corners = mesh.SubMeshes[slot];
                    for (int corner = 0; corner < corners.Length; corner += 3)
                    {
                        Vector3[] triangle =
                        [
                            .. corners[corner..(corner + 3)].Select(i => Vector3.Transform(mesh.Positions[i], toWorld)),
                        ];
                        foreach (Face face in Faces(renderer, material, triangle, toWorld, material?.TwoSided == true))
                            yield return face;
                    }
                }

                break;
            case SpriteRenderer { Sprite: { } sprite, FacesCamera: false, Color.A: > 0 }:
                Vector2 low = -sprite.Pivot * sprite.Size, high = low + sprite.Size;
                Vector3[] quad =
                [
                    .. new Vector2[] { low, new(low.X, high.Y), high, new(high.X, low.Y) }
                        .Select(point => Vector3.Transform(new Vector3(point, 0), toWorld)),
                ];
                Material plain = new() { Blend = BlendMode.Transparent };
                foreach (Vector3[] half in (Vector3[][])[[quad[0], quad[1], quad[2]], [quad[0], quad[2], quad[3]]])
                {
                    foreach (Face face in Faces(renderer, renderer.SharedMaterial ?? plain, half, toWorld, twoSided: true))
                        yield return face;
                }

                break;
        }
    }

    private static IEnumerable<Face> Faces(
        Renderer renderer, Material? material, Vector3[] triangle, Matrix4x4 toWorld, bool twoSided)
    {
        // Without a depth test nothing fights; surfaces that blend write no depth, so only fight those that do.
        if (material is { ShowsThrough: true })
            yield break;
        Vector3 cross = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
        if (cross.Length() < 1e-9f)
            yield break;

        // A mirrored object is drawn with its corners' order turned round.
        Vector3 normal = Vector3.Normalize(toWorld.GetDeterminant() < 0 ? -cross : cross);
        bool writesDepth = material is null or { Blend: <= BlendMode.Cutout };
        yield return new Face(renderer, writesDepth, triangle, normal, Vector3.Dot(normal, triangle[0]));
        if (twoSided)
            yield return new Face(renderer, writesDepth, triangle, -normal, -Vector3.Dot(normal, triangle[0]));
    }

    /// <summary>
    /// The area in square metres over which the two faces lie within the tolerance of each other, or 0; and a point of it.
    /// </summary>
    private static (float Area, Vector3 Where) Overlap(Face one, Face other)
    {
        if (one.Renderer == other.Renderer || !(one.WritesDepth || other.WritesDepth)
            || Vector3.Dot(one.Normal, other.Normal) < SameFacing)
            return default;

        // Both are drawn in the plane of the first, and the second is cut down to what lies inside the first.
        Vector3 across = Vector3.Normalize(
            Vector3.Cross(one.Normal, MathF.Abs(one.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        Vector3 up = Vector3.Cross(one.Normal, across);
        Vector2 Flat(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));
        Vector2[] frame = [.. one.Corners.Select(Flat)];
        if (Cross(frame[1] - frame[0], frame[2] - frame[0]) < 0)
            (frame[1], frame[2]) = (frame[2], frame[1]);
        List<Vector2> shared = [.. other.Corners.Select(Flat)];
        for (int edge = 0; edge < 3 && shared.Count > 0; edge++)
            shared = Clip(shared, frame[edge], frame[(edge + 1) % 3]);
        float area = 0;
        for (int i = 0; i < shared.Count; i++)
            area += Cross(shared[i], shared[(i + 1) % shared.Count]) / 2;

        // A mirrored object's corners run the other way round.
        area = MathF.Abs(area);
        if (area == 0)
            return default;

        // How far the second's plane stands from the first's, measured along the first's normal, at each shared corner.
        float along = Vector3.Dot(other.Normal, one.Normal);
        foreach (Vector2 point in shared)
        {
            Vector3 onFirst = across * point.X + up * point.Y + one.Normal * one.Offset;
            if (MathF.Abs((other.Offset - Vector3.Dot(other.Normal, onFirst)) / along) > Tolerance)
                return default;
        }

        Vector2 middle = shared.Aggregate(Vector2.Zero, (sum, point) => sum + point) / shared.Count;
        return (area, across * middle.X + up * middle.Y + one.Normal * one.Offset);
    }

    /// <summary>What of a polygon lies left of the line from one point to the other, at least the inset inside it.</summary>
    private static List<Vector2> Clip(List<Vector2> polygon, Vector2 from, Vector2 to)
    {
        Vector2 direction = Vector2.Normalize(to - from);
        float Inside(Vector2 point) => Cross(direction, point - from) - Inset;
        List<Vector2> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            (Vector2 a, Vector2 b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            (float inA, float inB) = (Inside(a), Inside(b));
            if (inA >= 0)
                kept.Add(a);
            if ((inA >= 0) != (inB >= 0))
                kept.Add(a + (b - a) * (inA / (inA - inB)));
        }

        return kept;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static (Renderer, Renderer) Ordered(Renderer a, Renderer b) =>
        string.CompareOrdinal(a.Path, b.Path) <= 0 ? (a, b) : (b, a);

    private static string Rounded(Vector3 vector) =>
        $"({MathF.Round(vector.X, 3) + 0:0.###}, {MathF.Round(vector.Y, 3) + 0:0.###}, {MathF.Round(vector.Z, 3) + 0:0.###})";

    /// <summary>A triangle, in the world, that is seen from the side its normal points to.</summary>
    private sealed record Face(Renderer Renderer, bool WritesDepth, Vector3[] Corners, Vector3 Normal, float Offset);

    private sealed record Clash(Renderer One, Renderer Other, Vector3 Normal, Vector3 Where)
    {
        /// <summary>Square metres.</summary>
        public float Area { get; set; }

        public override string ToString() =>
            $"{One.Path} and {Other.Path}, facing {Rounded(Normal)} at {Rounded(Where)}, over {Area * 1e4f:0.##} cm²";
    }

    /// <summary>Faces of about one facing and offset.</summary>
    private readonly record struct Cell(int X, int Y, int Z, int Offset)
    {
        private const float NormalStep = 0.02f;
        private const float OffsetStep = 0.01f;

        public static Cell Of(Face face) => new(
            (int)MathF.Round(face.Normal.X / NormalStep),
            (int)MathF.Round(face.Normal.Y / NormalStep),
            (int)MathF.Round(face.Normal.Z / NormalStep),
            (int)MathF.Floor(face.Offset / OffsetStep));

        public IEnumerable<Cell> WithNeighbours()
        {
            for (int near = 0; near < 81; near++)
                yield return new Cell(X + near % 3 - 1, Y + near / 3 % 3 - 1, Z + near / 9 % 3 - 1, Offset + near / 27 - 1);
        }
    }
}
