/*
 * Answers whether a ray or another shape meets a shape that has a position and a rotation. Both
 * tests first compare world-aligned bounds, worked out in the constructor, and only then move the
 * ray or the other shape into this one's frame. ShapeRays casts the ray there, while NarrowPhase
 * compares hulls, or one triangle after another when this shape is hollow.
 */
using Jitter2.Collision;

namespace Grimwick.Engine;

/// <summary>
/// A shape in the world. Tests are made in its own frame, where distance from the world's origin costs no precision.
/// </summary>
internal readonly struct PlacedShape
{
    public readonly Shape Shape;
    public readonly Vector3 Position;
    public readonly Quaternion Rotation;

    private readonly Vector3 min;
    private readonly Vector3 max;

    public PlacedShape(Shape shape, Vector3 position, Quaternion rotation)
    {
        (Shape, Position, Rotation) = (shape, position, rotation);
        // The radius is added after turning, since a ball reaches equally far at any angle;
        // turning a box that includes it would loosen the bounds.
        Bounds core = (shape with { Radius = 0 }).Bounds.Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        (min, max) = (position + core.Min - new Vector3(shape.Radius), position + core.Max + new Vector3(shape.Radius));
    }

    public Bounds Bounds => Bounds.Spanning(min, max);

    /// <summary>The same shape as seen from another frame.</summary>
    public PlacedShape RelativeTo(Vector3 origin, Quaternion orientation)
    {
        Quaternion undo = Quaternion.Conjugate(orientation);
        return new PlacedShape(Shape, undo.Rotate(Position - origin), undo * Rotation);
    }

    public bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        Vector3 slack = new(0.001f);
        if (!ShapeRays.Crosses(min - slack - ray.Origin, max + slack - ray.Origin, ray.Direction, out float near, out _)
            || near > maxDistance || Shape.IsEmpty || ray.Direction == Vector3.Zero)
            return false;

        // The cast starts where the ray enters the bounds, so that a far origin costs no
        // precision: entry at 499 and a hit 1 further on give 500. The slack keeps that start off
        // the surface, as a start inside counts as a miss.
        float skipped = MathF.Max(near, 0);
        Quaternion undo = Quaternion.Conjugate(Rotation);
        Ray local = new(undo.Rotate(ray.Origin - Position + ray.Direction * skipped), undo.Rotate(ray.Direction));
        distance = skipped + ShapeRays.Cast(Shape, local, out normal);
        normal = Rotation.Rotate(normal);
        return float.IsFinite(distance) && distance <= maxDistance;
    }

    /// <summary>
    /// The shapes share a point, or are no more than the margin apart. Of two hollow ones, the other counts as its hull.
    /// </summary>
    public bool Overlaps(in PlacedShape other, float margin = 0)
    {
        if (!IsNear(other.min, other.max, margin) || Shape.IsEmpty || other.Shape.IsEmpty)
            return false;
        // Puts the hollow shape on this side, where its triangles are walked. Two hollow ones
        // aren't swapped, so the call recurses once at most.
        if (other.Shape.IsHollow && !Shape.IsHollow)
            return other.Overlaps(this, margin);

        PlacedShape visitor = other.RelativeTo(Position, Rotation);
        MagnifiedHull hull = new(visitor.Shape, margin);
        Vector3 offset = visitor.Position * MagnifiedHull.Factor;
        if (!Shape.IsHollow)
            return NarrowPhase.Overlap(new MagnifiedHull(Shape), hull, visitor.Rotation, offset);

        foreach (Triangle unscaled in Shape.Mesh!.Triangles)
        {
            (Vector3 a, Vector3 b, Vector3 c) = unscaled.Scaled(Shape.Extent);
            if (visitor.IsNear(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)), margin)
                && NarrowPhase.Overlap(unscaled.Scaled(Shape.Extent * MagnifiedHull.Factor), hull, visitor.Rotation, offset))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The larger difference on an axis is the gap, negative when the spans overlap: 0 to 1 against
    /// 1.004 to 2 gives 0.004, within a margin of 0.005.
    /// </summary>
    private bool IsNear(Vector3 otherMin, Vector3 otherMax, float margin) =>
        Vector3.LessThanOrEqualAll(Vector3.Max(min - otherMax, otherMin - max), new Vector3(margin));
}
