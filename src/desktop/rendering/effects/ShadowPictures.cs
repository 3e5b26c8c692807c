namespace Grimwick.Desktop;

/// <summary>The small targets that one silhouette passes through on its way to being a shadow.</summary>
internal sealed class ShadowPictures(Gpu gpu) : IDisposable
{
    // By size and use, so that changed settings simply ask for others and the old ones are swept away. The casters are drawn
    // into a target of their own, which may wait a frame to be blurred while the last pictures are still thrown.
    private readonly GpuCache<(int Width, int Height, int Samples, Use Use), RenderTarget> targets =
        new(key => new RenderTarget(gpu.Gl, key.Width, key.Height, samples: key.Samples));

    public GpuTexture Sharp { get; set; } = null!;

    public GpuTexture Blurred { get; set; } = null!;

    /// <summary>The last frame in which the shadow was thrown, by the count of <see cref="Projections"/>.</summary>
    public long LastThrown { get; set; } = -1;

    /// <summary>Where the casters were drawn, and with how many samples, until that picture is shrunk and blurred.</summary>
    public (RenderTarget Target, int Samples)? Filled { get; set; }

    public RenderTarget TakeFilled(int width, int height, int samples) =>
        targets[(Math.Max(width, 1), Math.Max(height, 1), samples, Use.Filled)];

    /// <summary>A target of that size, other than the one that is about to be read.</summary>
    public RenderTarget Take(int width, int height, RenderTarget? read = null)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        RenderTarget first = targets[(width, height, 0, Use.First)];
        return first != read ? first : targets[(width, height, 0, Use.Second)];
    }

    public void FreeUnused() => targets.Sweep(0);

    public void Dispose() => targets.Sweep(-1);

    private enum Use
    {
        Filled,
        First,
        Second,
    }
}
