namespace Grimwick.Desktop;

/// <summary>One camera's look at the frame: its matrices, and the items that it sees in the order they are drawn.</summary>
internal sealed class CameraView
{
    // From the 0..1 depth of System.Numerics to OpenGL's -1..1.
    private static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The lights that reach into the view.</summary>
    public LightSet Lights { get; } = new();

    public List<DrawItem> Visible { get; } = [];

    private Atmosphere PlainAir { get; } = new();

    public void Look(Camera camera, Atmosphere? atmosphere, DrawList drawList)
    {
        (Camera, Atmosphere, Eye) = (camera, atmosphere ?? PlainAir, camera.Transform.Position);
        WorldToClip = camera.WorldToView * Projection(camera) * DepthRange;
        Frustum frustum = new(WorldToClip);
        Lights.Gather(frustum);
        Visible.Clear();
        foreach (DrawItem item in drawList.Items)
        {
            if (!camera.CullingMask.Contains(item.Layer) || !frustum.Touches(item.Bounds))
                continue;
            item.Face(camera);
            Visible.Add(item);
        }

        Visible.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
    }

    private static Matrix4x4 Projection(Camera camera) => camera.Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(
            camera.OrthographicSize * 2 * camera.Aspect, camera.OrthographicSize * 2, camera.Near, camera.Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(camera.FieldOfView), camera.Aspect, camera.Near, camera.Far);
}
