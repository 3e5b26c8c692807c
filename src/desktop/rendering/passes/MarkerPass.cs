/*
 * Paints the markers that MarkerPen collects through the shared SurfacePainter, in the editor
 * only. One DrawItem serves them all: each marker overwrites its matrix, colour and mesh, and is
 * then painted once per submesh.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Draws the editor's markers over the main camera's picture.</summary>
internal sealed class MarkerPass(Gpu gpu, SurfacePainter painter) : IRenderPass
{
    private readonly DrawItem item = new() { Surface = { Unlit = true, Blend = BlendMode.Transparent, ShowsThrough = true } };

    // Made on the first picture that shows markers: a game that is played never pays for them.
    private GpuMesh Line => field ??= GpuMesh.Lines(gpu.Gl, [Vector3.Zero, Vector3.UnitZ]);

    private GpuMesh WireCube => field ??= GpuMesh.Lines(gpu.Gl, MarkerShapes.CubeEdges());

    private GpuMesh WireSphere => field ??= GpuMesh.Lines(gpu.Gl, MarkerShapes.SphereRings());

    private Mesh Cube => field ??= MarkerShapes.Cube();

    private Mesh Sphere => field ??= MarkerShapes.Sphere();

    public void Draw(CameraView view)
    {
        // Without a main camera the comparison is of the view's camera with itself, so the view
        // passes.
        if (!Application.IsEditor || view.Camera != (Camera.Main ?? view.Camera))
            return;
        painter.Begin(view);
        foreach (Marker marker in MarkerPen.Collect())
        {
            (item.ToWorld, item.Surface.Color, item.Surface.TwoSided) = (marker.ToWorld, marker.Color, marker.IsWire);
            item.Show(marker.Shape switch
            {
                MarkerShape.Line => Line,
                MarkerShape.Cube => marker.IsWire ? WireCube : gpu.Meshes[Cube],
                MarkerShape.Sphere => marker.IsWire ? WireSphere : gpu.Meshes[Sphere],
                _ => gpu.Meshes[marker.Mesh!],
            });
            // Line mode reduces a wire marker's own mesh to the edges of its triangles; meshes
            // made of lines are not affected by it.
            gpu.Gl.PolygonMode(TriangleFace.FrontAndBack, marker.IsWire ? PolygonMode.Line : PolygonMode.Fill);
            // Built-in shapes carry no mesh of their own and count as one submesh.
            for (item.Slot = 0; item.Slot < (marker.Mesh?.SubMeshes.Length ?? 1); item.Slot++)
                painter.Paint(item);
        }

        // The mode outlives this pass, so after a last wire marker later triangles would come out
        // as outlines.
        gpu.Gl.PolygonMode(TriangleFace.FrontAndBack, PolygonMode.Fill);
    }
}
