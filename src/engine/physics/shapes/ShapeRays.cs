/*
 * Finds how far along a ray a box, capsule, hull or set of triangles is met, counted in lengths of
 * the ray's direction. Cast picks the method by the shape's fields, and a miss comes back as
 * infinity, which callers can add to and compare like any distance. Crosses serves AtBox and is
 * also the bounds test that PlacedShape makes before it calls Cast.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grimwick.Engine;

/// <summary>Where a ray enters a shape, in the shape's own frame. A miss, and a ray that starts inside, give infinity.</summary>
internal static class ShapeRays
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>
    /// Hollow goes first because such a shape has a mesh too. A sphere is a capsule whose line has
    /// no length.
    /// </summary>
    public static float Cast(in Shape shape, in Ray ray, out Vector3 normal) =>
        shape.IsHollow ? AtTriangles(shape, ray, out normal)
        : shape.Mesh is not null ? AtHull(shape, ray, out normal)
        : shape.Radius > 0 ? AtCapsule(shape.Extent.Y, shape.Radius, ray, out normal)
        : AtBox(shape.Extent, ray, out normal);

    /// <summary>
    /// Whether a ray from the origin meets a box, where it enters (negative from within), and across which axis.
    /// </summary>
    public static bool Crosses(Vector3 min, Vector3 max, Vector3 direction, out float near, out int axis)
    {
        (near, axis) = (float.NegativeInfinity, 0);
        float far = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            if (direction[i] == 0)
            {
                if (min[i] > 0 || max[i] < 0)
                    return false;
                continue;
            }

            (float one, float other) = (min[i] / direction[i], max[i] / direction[i]);
            if (MathF.Min(one, other) > near)
                (near, axis) = (MathF.Min(one, other), i);
            far = MathF.Min(far, MathF.Max(one, other));
        }

        // The ray is inside between its last entry and its first exit: entries at 2 and 3 with
        // exits at 5 and 4 give near 3 and far 4. A negative far means that the box lies behind.
        return near <= far && far >= 0;
    }

    private static float AtBox(Vector3 extent, in Ray ray, out Vector3 normal)
    {
        normal = default;
        if (!Crosses(-extent - ray.Origin, extent - ray.Origin, ray.Direction, out float near, out int axis) || near < 0)
            return Miss;
        normal[axis] = -MathF.Sign(ray.Direction[axis]);
        return near;
    }

    private static float AtCapsule(float halfLine, float radius, in Ray ray, out Vector3 normal)
    {
        Vector3 tip = Vector3.UnitY * halfLine;
        normal = default;
        if (Vector3.Distance(ray.Origin, Vector3.Clamp(ray.Origin, -tip, tip)) < radius)
            return Miss;

        // Tries an endless upright cylinder first, in X and Z alone. A vertical ray misses it by
        // way of NaN, and a hit beyond the line's ends leaves only the round caps to try.
        float distance = AtRound(ray.Origin with { Y = 0 }, ray.Direction with { Y = 0 }, radius);
        if (distance == Miss || MathF.Abs(ray.At(distance).Y) > halfLine)
        {
            distance = MathF.Min(
                AtRound(ray.Origin - tip, ray.Direction, radius), AtRound(ray.Origin + tip, ray.Direction, radius));
        }

        if (distance != Miss)
            normal = (ray.At(distance) - Vector3.Clamp(ray.At(distance), -tip, tip)).Normalized();
        return distance;
    }

    private static float AtRound(Vector3 origin, Vector3 direction, float radius)
    {
        float speed = direction.LengthSquared();
        float closest = -Vector3.Dot(origin, direction) / speed;
        // Goes back half a chord from the closest approach: 5 away with radius 1 gives 5 - 1 = 4.
        // For a ray that passes by, the root is NaN, which fails the comparison below and becomes
        // Miss.
        float distance = closest - MathF.Sqrt((radius * radius - (origin + direction * closest).LengthSquared()) / speed);
        return distance >= 0 ? distance : Miss;
    }

    private static float AtHull(in Shape shape, in Ray ray, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(
            new MagnifiedHull(shape), ray.Origin * MagnifiedHull.Factor, ray.Direction, out float distance, out JVector facing);
        normal = facing;
        // Only the origin was magnified, not the direction, so the distance comes out 100 times as
        // long: 250 means 2.5.
        return hit && distance > 0 ? distance / MagnifiedHull.Factor : Miss;
    }

    /// <summary>
    /// Dividing both origin and direction by the scale leaves distances along the ray unchanged.
    /// Normals are divided by it too, or they would lean on an unevenly scaled face.
    /// </summary>
    private static float AtTriangles(in Shape shape, in Ray ray, out Vector3 normal)
    {
        (Vector3 origin, Vector3 direction) = (ray.Origin / shape.Extent, ray.Direction / shape.Extent);
        float nearest = Miss;
        normal = default;
        foreach (Triangle triangle in shape.Mesh!.Triangles)
        {
            float distance = triangle.DistanceAlong(origin, direction);
            if (distance < nearest)
                (nearest, normal) = (distance, Vector3.Normalize(triangle.Normal / shape.Extent));
        }

        return nearest;
    }
}
