namespace Grimwick.Desktop;

/// <summary>The small targets that one silhouette passes through on its way to being a shadow.</summary>
internal sealed class ShadowPictures(Gpu gpu) : IDisposable
{
    // By size and use, so that changed settings simply ask for others and the old ones are swept away.
    private readonly GpuCache<(int Width, int Height, int Samples, bool Second), RenderTarget> targets =
        new(key => new RenderTarget(gpu.Gl, key.Width, key.Height, samples: key.Samples));

    public GpuTexture Sharp { get; set; } = null!;

    public GpuTexture Blurred { get; set; } = null!;

    /// <summary>The last frame in which the shadow was thrown, by the count of <see cref="Projections"/>.</summary>
    public long LastThrown { get; set; } = -1;

    /// <summary>A target of that size, other than the one that is about to be read.</summary>
    public RenderTarget Take(int width, int height, RenderTarget? read = null, int samples = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        RenderTarget first = targets[(width, height, samples, false)];
        return first != read ? first : targets[(width, height, samples, true)];
    }

    public void FreeUnused() => targets.Sweep(0);

    public void Dispose() => targets.Sweep(-1);
}
