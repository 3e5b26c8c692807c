namespace Grimwick.Engine;

/// <summary>Collects the scene-view markers of a frame. Each component begins with white, in world space.</summary>
public sealed class MarkerPen
{
    private readonly List<Marker> markers = [];
    private SceneObject? selection;

    public Color Color { get; set; } = Color.White;

    /// <summary>From the space in which points are given to the world.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    /// <summary>The object that the editor has selected, if any. Some markers are drawn only for it.</summary>
    public static SceneObject? Selection
    {
        get => World.Shared<MarkerPen>().selection.OrNull();
        set => World.Shared<MarkerPen>().selection = value;
    }

    /// <summary>Asks every marked component for its markers; none outside editor mode. The next call reuses the list.</summary>
    public static List<Marker> Collect()
    {
        MarkerPen pen = World.Shared<MarkerPen>();
        pen.markers.Clear();
        if (!Application.IsEditor)
            return pen.markers;
        Find.All<IMarked>().Tell(pen, static (marked, pen) =>
        {
            (pen.Color, pen.Frame) = (Color.White, Matrix4x4.Identity);
            marked.DrawMarkers(pen);
        });

        return pen.markers;
    }

    public void Line(Vector3 from, Vector3 to) =>
        Add(MarkerShape.Line, Matrix4x4.CreateTranslation(from) with { Z = new Vector4(to - from, 0) }, wire: true);

    public void Cube(Vector3 center, Vector3 size, bool wire = false) =>
        Add(MarkerShape.Cube, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center), wire);

    public void Sphere(Vector3 center, float radius, bool wire = false) =>
        Add(MarkerShape.Sphere, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(center), wire);

    public void Mesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, bool wire = false)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        Add(MarkerShape.Mesh, pose with { Translation = position }, wire, mesh);
    }

    private void Add(MarkerShape shape, Matrix4x4 pose, bool wire, Mesh? mesh = null) =>
        markers.Add(new Marker(shape, pose * Frame, Color, wire, mesh));
}
