using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Draws the editor's markers over the main camera's picture.</summary>
internal sealed class MarkerPass(Gpu gpu, SurfacePainter painter) : IRenderPass
{
    private readonly GpuMesh line = GpuMesh.Lines(gpu.Gl, [Vector3.Zero, Vector3.UnitZ]);
    private readonly GpuMesh wireCube = GpuMesh.Lines(gpu.Gl, MarkerShapes.CubeEdges());
    private readonly GpuMesh wireSphere = GpuMesh.Lines(gpu.Gl, MarkerShapes.SphereRings());
    private readonly Mesh cube = MarkerShapes.Cube();
    private readonly Mesh sphere = MarkerShapes.Sphere();
    private readonly DrawItem item = new() { Surface = { Unlit = true, Blend = BlendMode.Transparent, ShowsThrough = true } };

    public void Draw(CameraView view)
    {
        if (!Application.IsEditor || view.Camera != (Camera.Main ?? view.Camera))
            return;
        painter.Begin(view);
        foreach (Marker marker in MarkerPen.Collect())
        {
            (item.ToWorld, item.Surface.Color, item.Surface.TwoSided) = (marker.ToWorld, marker.Color, marker.IsWire);
            item.Mesh = marker.Shape switch
            {
                MarkerShape.Line => line,
                MarkerShape.Cube => marker.IsWire ? wireCube : gpu.Meshes[cube],
                MarkerShape.Sphere => marker.IsWire ? wireSphere : gpu.Meshes[sphere],
                _ => gpu.Meshes[marker.Mesh!],
            };
            gpu.Gl.PolygonMode(TriangleFace.FrontAndBack, marker.IsWire ? PolygonMode.Line : PolygonMode.Fill);
            for (item.Slot = 0; item.Slot < (marker.Mesh?.SubMeshes.Length ?? 1); item.Slot++)
                painter.Paint(item);
        }

        gpu.Gl.PolygonMode(TriangleFace.FrontAndBack, PolygonMode.Fill);
    }
}
