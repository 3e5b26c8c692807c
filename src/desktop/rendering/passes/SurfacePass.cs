namespace Grimwick.Desktop;

/// <summary>Draws the view's items of the early, solid queues or of the late, blended ones.</summary>
internal sealed class SurfacePass(SurfacePainter painter, bool blended) : IRenderPass
{
    private const int LastSolidQueue = 2500;

    public void Draw(CameraView view)
    {
        painter.Begin(view);
        foreach (DrawItem item in view.Visible)
        {
            if (item.Surface.Queue > LastSolidQueue == blended)
                painter.Paint(item);
        }
    }
}
