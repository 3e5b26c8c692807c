namespace Grimwick.Game;

/// <summary>Copies of a shape. Each is turned about the origin and then moved, by one step more than the last.</summary>
public sealed class Repeat
{
    public int Count { get; set; } = 1;

    public Vector3 Step { get; set; }

    /// <summary>Degrees.</summary>
    public Vector3 Turn { get; set; }

    public IEnumerable<Matrix4x4> Placements => Enumerable.Range(0, Count).Select(index =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(Turn * index)) * Matrix4x4.CreateTranslation(Step * index));
}
