namespace Grimwick.Engine.Tests;

/// <summary>Eight faces, with a tip one unit out on each axis.</summary>
public sealed class TestDiamond : AssetRecipe<Mesh>
{
    public override Mesh Build()
    {
        Vector3[] tips = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        return new Mesh(tips, tips, [], [0, 1, 2, 2, 1, 3, 3, 1, 5, 5, 1, 0, 2, 4, 0, 3, 4, 2, 5, 4, 3, 0, 4, 5]);
    }
}
