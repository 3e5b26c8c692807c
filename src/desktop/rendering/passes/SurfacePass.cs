namespace Grimwick.Desktop;

/// <summary>Draws the view's items of the early, solid queues or of the late, blended ones.</summary>
internal sealed class SurfacePass(Gpu gpu, SurfacePainter painter, bool blended) : IRenderPass
{
    private const int LastSolidQueue = 2500;
    private const int ItemsPerBatch = 64;

    // The renderer's other threads wait for the first batch, so it is a small one.
    private const int FirstBatch = 8;

    public void Draw(CameraView view)
    {
        painter.Begin(view);
        int painted = 0;
        foreach (DrawItem item in view.Visible)
        {
            if (item.Surface.Queue > LastSolidQueue != blended)
                continue;
            painter.Paint(item);
            if (++painted % ItemsPerBatch == 0 || painted == FirstBatch)
                gpu.StartFilling();
        }

        gpu.StartFilling();
    }
}
