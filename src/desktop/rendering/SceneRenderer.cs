namespace Grimwick.Desktop;

/// <summary>Draws the current world: gathers what there is to draw once, then runs every pass for each camera.</summary>
internal sealed class SceneRenderer
{
    // Frames for which an asset that nothing draws stays on the card, in case it is switched on again.
    private const int Patience = 3600;

    private readonly Gpu gpu;
    private readonly Picture picture;
    private readonly DrawList drawList;
    private readonly Reflections reflections;
    private readonly Projections projections;
    private readonly SurfacePainter painter;
    private readonly CameraView view = new();
    private readonly IRenderPass[] passes;
    private readonly List<(Camera Camera, int Age)> cameras = [];
    private string lastScene = "";

    public SceneRenderer(Gpu gpu, SystemFonts fonts)
    {
        this.gpu = gpu;
        picture = new Picture(gpu);
        drawList = new DrawList(gpu, fonts);
        reflections = new Reflections(gpu);
        projections = new Projections(gpu);
        painter = new SurfacePainter(gpu, reflections);
        passes =
        [
            new SurfacePass(gpu, painter, blended: false),
            new ProjectorPass(gpu, projections, picture),
            new SurfacePass(gpu, painter, blended: true),
            new OutlinePass(gpu, picture),
            new ImageEffectPass(gpu, picture),
            new MarkerPass(gpu, painter),
        ];
    }

    /// <summary>Leaves the window bound, with depth test, culling and blending off.</summary>
    public void Draw(int width, int height)
    {
        drawList.Gather();
        if (Scenes.ActiveName != lastScene)
            ChangeScene();
        drawList.PaintNewTextures();
        reflections.Prepare(drawList, painter);
        projections.Prepare(drawList);
        FindCameras();
        Atmosphere? atmosphere = Atmosphere.Current;
        picture.Begin(width, height);
        if (cameras is [] or [{ Camera.Clear: not ClearMode.Color }, ..])
            picture.Clear(Color.Black);

        foreach ((Camera camera, _) in cameras)
        {
            if (camera.Clear != ClearMode.Nothing)
                picture.Clear(camera.Clear == ClearMode.Color ? camera.Background : null);
            view.Look(Lens.Of(camera), atmosphere, drawList, camera);
            foreach (IRenderPass pass in passes)
                pass.Draw(view);
        }

        picture.Present(atmosphere?.Vignette ?? 0);
        FreeUnused(Patience);
    }

    // The old scene's things go before the new one's textures come, so that two scenes are never held at once.
    private void ChangeScene()
    {
        FreeUnused(patience: 0);
        if (lastScene != "")
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.ReturnSpareMemory();
        }

        lastScene = Scenes.ActiveName;
    }

    private void FindCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Find.Live<Camera>())
            cameras.Add((camera, cameras.Count));
        cameras.Sort(static (a, b) => (a.Camera.Depth, a.Age).CompareTo((b.Camera.Depth, b.Age)));
    }

    private void FreeUnused(int patience)
    {
        gpu.Meshes.Sweep(patience);
        gpu.Textures.Sweep(patience);
        drawList.Swarms.Sweep(patience);
        projections.Pictures.Sweep(patience);
    }
}
