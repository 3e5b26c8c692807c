namespace Grimwick.Desktop;

/// <summary>
/// An emitter's particles as one mesh. All four corners of a square lie at the particle, and each one's normal says how far
/// to move it across the picture, so the mesh serves every camera.
/// </summary>
internal sealed class ParticleMesh : IDisposable
{
    private readonly Vector3[] centers;
    private readonly Vector3[] spreads;
    private readonly Color[] colors;

    public ParticleMesh(Gpu gpu, int capacity)
    {
        (centers, spreads, colors) = (new Vector3[capacity * 4], new Vector3[capacity * 4], new Color[capacity * 4]);
        IEnumerable<int> squares = Enumerable.Range(0, capacity);
        Mesh = new GpuMesh(gpu.Gl, new Mesh(
            centers,
            spreads,
            [.. squares.SelectMany(_ => Quad.Mesh.Uvs)],
            [.. squares.SelectMany(square => Quad.Mesh.SubMeshes[0].Select(corner => square * 4 + corner))])
        {
            Colors = colors,
        });
    }

    public GpuMesh Mesh { get; }

    public void Show(ReadOnlySpan<Particle> particles)
    {
        for (int i = 0; i < centers.Length; i++)
        {
            // The squares that are left over have no size.
            Particle particle = i / 4 < particles.Length ? particles[i / 4] : new Particle { Lifetime = 1 };
            centers[i] = particle.Position;
            spreads[i] = new Vector3((Quad.Mesh.Uvs[i % 4] - new Vector2(0.5f)) * particle.Size, 1);
            colors[i] = Color.White with { A = particle.Opacity };
        }

        Mesh.Replace(centers, spreads, colors);
    }

    public void Dispose() => Mesh.Dispose();
}
