namespace Grimwick.Engine;

/// <summary>
/// Questions to the live colliders, triggers included, as they stand at this very moment. None allocates. A room holds a few
/// hundred colliders, so each question walks them all and turns most away by their bounds.
/// </summary>
public static class Physics
{
    /// <summary>Metres a second squared.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest hit. A ray ignores a shape that it starts in.</summary>
    /// <param name="layers"><see cref="LayerMask.Default"/> unless given.</param>
    public static bool Raycast(in Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = default;
        LayerMask mask = layers ?? LayerMask.Default;
        foreach (Collider collider in Find.Live<Collider>())
        {
            if (mask.Contains(collider.Owner.Layer) && collider.Raycast(ray, out RayHit nearer, maxDistance))
                (hit, maxDistance) = (nearer, MathF.BitDecrement(nearer.Distance));
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces the list's contents with one hit for each collider on the ray, nearest first.</summary>
    public static void RaycastAll(
        in Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hits.Clear();
        LayerMask mask = layers ?? LayerMask.Default;
        foreach (Collider collider in Find.Live<Collider>())
        {
            if (!mask.Contains(collider.Owner.Layer) || !collider.Raycast(ray, out RayHit hit, maxDistance))
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>Whether the sphere touches or lies in any collider of those layers.</summary>
    public static bool IsBlocked(Vector3 center, float radius, LayerMask layers)
    {
        List<Collider> found = World.Shared<Scratch>().Colliders;
        OverlapSphere(center, radius, found, layers);
        return found.Count > 0;
    }

    /// <summary>Replaces the list's contents with the colliders that the sphere touches or lies in, in creation order.</summary>
    /// <param name="layers">All of them unless given.</param>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        LayerMask mask = layers ?? LayerMask.All;
        PlacedShape sphere = new(new Shape(Vector3.Zero, MathF.Max(radius, 1e-6f)), center, Quaternion.Identity);
        foreach (Collider collider in Find.Live<Collider>())
        {
            if (mask.Contains(collider.Owner.Layer) && collider.Placed.Overlaps(sphere))
                found.Add(collider);
        }
    }

    private sealed class Scratch
    {
        public List<Collider> Colliders { get; } = [];
    }
}
