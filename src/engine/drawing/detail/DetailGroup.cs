namespace Grimwick.Engine;

/// <summary>
/// Shows the one version of an object that suits its size in the main camera's picture, and none when it is too small.
/// </summary>
public sealed class DetailGroup : Component
{
    /// <summary>The finest first.</summary>
    public List<DetailLevel> Levels { get; set; } = [];

    /// <summary>The object's height in metres.</summary>
    public float Size { get; set; } = 1;

    protected override void OnEnable() => World.Shared<Chooser>();

    protected override void OnDisable() => Levels.ForEach(static level => SetAside(level, false));

    private static void SetAside(DetailLevel level, bool aside)
    {
        foreach (Renderer? renderer in level.Renderers)
            renderer?.IsSetAside = aside;
    }

    private void Choose(Camera camera)
    {
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        float share = Size / (camera.MetresPerPixel(distance) * Screen.Height);
        DetailLevel? chosen = null;
        foreach (DetailLevel level in Levels)
        {
            SetAside(level, true);
            chosen ??= share >= level.DownTo ? level : null;
        }

        // Last, since a renderer may belong to several levels.
        if (chosen is not null)
            SetAside(chosen, false);
    }

    private sealed class Chooser
    {
        public Chooser() => World.Schedule(FramePhase.Layout, static () =>
        {
            if (Camera.Main is not { } camera)
                return;
            foreach (DetailGroup group in Find.Live<DetailGroup>())
                group.Choose(camera);
        });
    }
}
