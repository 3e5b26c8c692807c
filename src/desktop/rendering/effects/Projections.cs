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
    private readonly List<Later> later = [];
    private readonly List<(Silhouette Look, ShadowPictures Pictures)> filled = [];
    private readonly List<Later> laterPool = [];
    private readonly List<Bounds> boxes = [];
    private long frame;
    private int shadows;
    private int framesPerRound;

    public List<Projection> All { get; } = [];

    public GpuCache<Silhouette, ShadowPictures> Pictures { get; } = new(_ => new ShadowPictures(gpu));

    /// <summary>Leaves some other target bound.</summary>
    public void Prepare(DrawList drawList)
    {
        FinishFilled();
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

    /// <summary>
    /// Draws the casters of the shadows whose turn it is, which a software renderer does best once it has solid surfaces to fill:
    /// their pictures are blurred at the start of the next frame, when those are done. Returns whether it left some other target
    /// bound.
    /// </summary>
    public bool FillLater()
    {
        foreach (Later shadow in later)
        {
            painter.Fill(shadow.Silhouette, shadow.Casters, shadow.Lens, shadow.Pictures);
            filled.Add((shadow.Silhouette, shadow.Pictures));
        }

        bool any = later.Count > 0;
        later.Clear();
        return any;
    }

    private void FinishFilled()
    {
        foreach ((Silhouette look, ShadowPictures pictures) in filled)
        {
            if (Pictures.Holds(look) && pictures.Filled is not null)
                painter.Finish(look, pictures);
        }

        // What no camera drew has nothing to fill, and its items are gone with the frame.
        filled.Clear();
        later.Clear();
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
        bool due = (frame + shadows++) % framesPerRound == 0;
        if (pictures.LastThrown != frame - 1 || (due && !gpu.IsSoftware))
            painter.Paint(silhouette, casters, shadow.Reach, pictures);
        else if (due)
            LaterOne().Set(silhouette, casters, shadow.Reach, pictures);
        pictures.LastThrown = frame;
        All.Add(shadow with { Silhouette = silhouette });
    }

    private Later LaterOne()
    {
        if (later.Count == laterPool.Count)
            laterPool.Add(new Later());
        Later one = laterPool[later.Count];
        later.Add(one);
        return one;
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

    /// <summary>A shadow whose casters are to be drawn later in the frame. It is kept from frame to frame, and so are its lists.</summary>
    private sealed class Later
    {
        public List<DrawItem> Casters { get; } = [];

        public Silhouette Silhouette { get; private set; } = null!;

        public Lens Lens { get; private set; }

        public ShadowPictures Pictures { get; private set; } = null!;

        public void Set(Silhouette silhouette, List<DrawItem> casters, Lens lens, ShadowPictures pictures)
        {
            (Silhouette, Lens, Pictures) = (silhouette, lens, pictures);
            Casters.Clear();
            Casters.AddRange(casters);
        }
    }
}
