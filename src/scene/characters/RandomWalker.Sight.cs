using Grimwick.Adventure;

namespace Grimwick.Presentation;

public sealed partial class RandomWalker
{
    /// <summary>Metres between points of a walk that are tried.</summary>
    private const float SampleSpacing = 0.1f;

    /// <summary>Metres kept clear around the body, more than the points tried can miss between them.</summary>
    private const float Margin = 0.02f;

    private readonly List<Vector3> path = [];

    /// <summary>
    /// Whether the walk there would keep the body off every line from the view to a hotspot that can be used. One that stands in
    /// the way already may walk out of it, never into it.
    /// </summary>
    private bool KeepsOutOfSight(Vector3 destination)
    {
        if (Get<CapsuleCollider>() is not { IsLive: true } body || Camera.Main is not { } view)
            return true;
        if (!NavigationMesh.FindPath(Transform.Position, destination, path) || path.Count == 0)
            return false;

        (Vector3 eye, Vector3 from) = (view.Transform.Position, Transform.Position);
        bool leaving = IsInTheWay(body, eye, from);
        foreach (Vector3 corner in path)
        {
            float length = Vector3.Distance(from, corner);
            for (float along = 0; along < length; along += SampleSpacing)
            {
                bool inTheWay = IsInTheWay(body, eye, Vector3.Lerp(from, corner, along / length));
                if (inTheWay && !leaving)
                    return false;
                leaving &= inTheWay;
            }

            from = corner;
        }

        return !IsInTheWay(body, eye, destination);
    }

    /// <summary>Whether the body, stood at a place, would cover the icon or the middle of a hotspot that can be used now.</summary>
    private bool IsInTheWay(CapsuleCollider body, Vector3 eye, Vector3 place)
    {
        float reach = body.Radius + Margin;

        // A standing figure: its capsule's axis is upright whichever way it faces.
        float half = MathF.Max(body.Height / 2 - body.Radius, 0);
        Vector3 middle = place + body.Center;
        (Vector3 foot, Vector3 head) = (middle - Vector3.UnitY * half, middle + Vector3.UnitY * half);
        foreach (Hotspot hotspot in Find.Live<Hotspot>())
        {
            if (!hotspot.IsAvailable || hotspot.Owner.IsWithin(Owner))
                continue;
            if (Segments.Distance(eye, hotspot.WorldIconPosition, foot, head) < reach)
                return true;
            IReadOnlyList<Component> parts = hotspot.Owner.Components;
            for (int i = 0; i < parts.Count; i++)
            {
                if (parts[i] is Collider box && Segments.Distance(eye, box.Bounds.Center, foot, head) < reach)
                    return true;
            }
        }

        return false;
    }
}
