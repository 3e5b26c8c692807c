using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Grimwick.Engine;

/// <summary>A collider's hull for the library, placed in its body's frame.</summary>
internal sealed class SolverHull(PlacedShape part) : RigidBodyShape
{
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = part.Position + part.Rotation.Rotate(part.Shape.Farthest(Quaternion.Conjugate(part.Rotation).Rotate(direction)));

    public override void GetCenter(out JVector point) => point = part.Position + part.Rotation.Rotate(part.Shape.Inside);
}
