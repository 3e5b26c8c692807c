namespace Grimwick.Engine;

/// <summary>Draws a mesh. Slots beyond the last material take the last material.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
