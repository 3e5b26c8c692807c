namespace Grimwick.Desktop;

/// <summary>One camera's look at the frame: its matrices, and the items that it sees in the order they are drawn.</summary>
internal sealed class CameraView
{
    /// <summary>None while a probe looks.</summary>
    public Camera? Camera { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = null!;

    public Lens Lens { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The lights that reach into the view.</summary>
    public LightSet Lights { get; } = new();

    public List<DrawItem> Visible { get; } = [];

    private Atmosphere PlainAir { get; } = new();

    public void Look(Lens lens, Atmosphere? atmosphere, DrawList drawList, Camera? camera = null)
    {
        (Camera, Atmosphere, Lens, WorldToClip) = (camera, atmosphere ?? PlainAir, lens, lens.WorldToClip);
        LayerMask layers = camera?.CullingMask ?? LayerMask.All;
        Frustum frustum = new(WorldToClip);
        Lights.Gather(frustum);
        Visible.Clear();
        foreach (DrawItem item in drawList.Items)
        {
            if (!layers.Contains(item.Layer) || !frustum.Touches(item.Bounds))
                continue;
            item.Face(lens);
            Visible.Add(item);
        }

        Visible.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
    }
}
