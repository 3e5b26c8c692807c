namespace Grimwick.Desktop;

/// <summary>What the projectors throw in this frame, with each shadow's picture drawn once for all cameras.</summary>
internal sealed class Projections(Gpu gpu)
{
    // Metres that a figure's body and clothes stand off its bones.
    private const float Flesh = 0.24f;

    // A figure's silhouette takes a software renderer over a millisecond, so there they take turns. A picture is fitted round its
    // casters, so one that is a frame or two old still follows them; only their pose lags.
    private const int SoftwareRedraws = 2;

    private readonly SilhouettePainter painter = new(gpu);
    private readonly List<DrawItem> casters = [];
    private readonly List<Bounds> boxes = [];
    private long frame;
    private int shadows;
    private int framesPerRound;

    public List<Projection> All { get; } = [];

    public GpuCache<Silhouette, ShadowPictures> Pictures { get; } = new(_ => new ShadowPictures(gpu));

    /// <summary>Leaves some other target bound.</summary>
    public void Prepare(DrawList drawList)
    {
        All.Clear();
        framesPerRound = gpu.IsSoftware ? Math.Max((shadows + SoftwareRedraws - 1) / SoftwareRedraws, 1) : 1;
        (frame, shadows) = (frame + 1, 0);
        foreach (Projector projector in Find.Live<Projector>())
        {
            if (Projection.Of(projector) is not { } projection)
                continue;
            if (projector.Get<Silhouette>() is { } silhouette)
                AddShadow(projection, silhouette, drawList);
            else if (projector.Material.Exists())
                All.Add(projection);
        }
    }

    private void AddShadow(Projection projection, Silhouette silhouette, DrawList drawList)
    {
        if (silhouette is not { IsLive: true, IsVisible: true } || silhouette.Color is { R: >= 1, G: >= 1, B: >= 1 })
            return;
        casters.Clear();
        boxes.Clear();
        foreach (DrawItem item in drawList.Items)
        {
            if (item.Surface.IsBlended || !silhouette.Includes(item.Renderer!))
                continue;
            if (casters is not [.., var last] || last.Renderer != item.Renderer)
                AddBoxes(item);
            casters.Add(item);
        }

        if (projection.Behind(boxes, SilhouettePainter.Margin(silhouette)) is not { } shadow)
            return;
        ShadowPictures pictures = Pictures[silhouette];
        if ((frame + shadows++) % framesPerRound == 0 || pictures.LastThrown != frame - 1)
            painter.Paint(silhouette, casters, shadow.Reach, pictures);
        pictures.LastThrown = frame;
        All.Add(shadow with { Silhouette = silhouette });
    }

    // A bent mesh's own bounds allow for any pose, and would waste most of the picture.
    private void AddBoxes(DrawItem item)
    {
        if (item.Renderer is not SkinnedMeshRenderer { Bones.Length: > 0 } skin)
        {
            boxes.Add(item.Bounds);
            return;
        }

        foreach (Transform? bone in skin.Bones)
        {
            if (bone.Exists())
                boxes.Add(new Bounds(bone.Position, skin.Transform.WorldScale * (Flesh * 2)));
        }
    }
}
