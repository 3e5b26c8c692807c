namespace Grimwick.Engine;

/// <summary>Data that scenes share and refer to by name: a mesh, a material, a sound, a stored action list.</summary>
[Nameable]
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}
