using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimwick.Engine;

/// <summary>
/// A shape's hull in centimetres. In metres the library's tests are almost a millimetre too generous for a small gear.
/// </summary>
internal readonly struct MagnifiedHull(Shape shape, float margin = 0) : ISupportMappable
{
    public const float Factor = 100;

    public void SupportMap(in JVector direction, out JVector result) =>
        result = (shape.Farthest(direction) + margin * Vectors.Normalized(direction)) * Factor;

    public void GetCenter(out JVector point) => point = shape.Inside * Factor;
}
