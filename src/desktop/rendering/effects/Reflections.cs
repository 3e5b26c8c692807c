using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>What the live reflection probes have seen.</summary>
internal sealed class Reflections(Gpu gpu)
{
    private const int Side = 64;

    // Duller surfaces mirror too little to be worth a look-up on each pixel.
    private const float LeastSmoothness = 0.55f;

    private readonly RenderTarget face = new(gpu.Gl, Side, Side, withDepth: true);
    private readonly GpuCache<ReflectionProbe, GpuCube> cubes = new(_ => new GpuCube(gpu.Gl));
    private readonly List<(ReflectionProbe Probe, Bounds Box, GpuCube Cube)> ready = [];
    private readonly CameraView view = new();

    /// <summary>Lets each newly live probe look round, and forgets the others. May leave some other target bound.</summary>
    public void Prepare(DrawList drawList, SurfacePainter painter)
    {
        ready.Clear();
        foreach (ReflectionProbe probe in Find.Live<ReflectionProbe>())
        {
            if (!cubes.Holds(probe))
                LookRound(probe, drawList, painter);
            ready.Add((probe, probe.Box, cubes[probe]));
        }

        cubes.Sweep(0);
    }

    /// <summary>The probe with the smallest box that holds the item's middle, if the item is polished.</summary>
    public (ReflectionProbe Probe, Bounds Box, GpuCube Cube)? For(DrawItem item)
    {
        if (item.Surface.Unlit || item.Surface.Smoothness < LeastSmoothness)
            return null;
        (ReflectionProbe Probe, Bounds Box, GpuCube Cube)? best = null;
        foreach (var seen in ready)
        {
            if (seen.Box.Contains(item.Bounds.Center) && !(best?.Box.Size.Length() <= seen.Box.Size.Length()))
                best = seen;
        }

        return best;
    }

    private void LookRound(ReflectionProbe probe, DrawList drawList, SurfacePainter painter)
    {
        Matrix4x4 quarter = Lens.Perspective(90, 1, 0.05f, 100);
        face.Bind();
        for (int i = 0; i < GpuCube.Faces.Count; i++)
        {
            gpu.Gl.DepthMask(true);
            gpu.Gl.ClearColor(0, 0, 0, 1);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            view.Look(new Lens(probe.Transform.Position, GpuCube.Faces[i], quarter), Atmosphere.Current, drawList);
            painter.Begin(view);
            view.Visible.ForEach(painter.Paint);
            cubes[probe].TakeFace(i, Side);
        }
    }
}
