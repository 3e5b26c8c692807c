namespace Grimwick.Game;

/// <summary>Shapes merged into one mesh, so that a piece of furniture costs one draw for each of its materials.</summary>
public sealed class Compound : Shape, IShorthand<Compound>
{
    /// <summary>Shapes written in place, or named meshes.</summary>
    public List<Mesh?> Parts { get; set; } = [];

    public static Compound Read(IContentValue value) => new() { Parts = value.As<List<Mesh?>>() };

    protected override void Form(MeshBuilder mesh)
    {
        foreach (Mesh part in Parts.OfType<Mesh>())
            mesh.Append(MeshBuilder.From(part), Matrix4x4.Identity);
    }
}
