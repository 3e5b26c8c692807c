/*
 * Describes a box as positive half extents, even under mirroring scale, with zero radius.
 */
namespace Grimwick.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Shape ShapeAt(Vector3 scale) => new(Vector3.Abs(Size * scale) / 2, 0);
}
