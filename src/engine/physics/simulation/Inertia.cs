namespace Grimwick.Engine;

internal static class Inertia
{
    // Keeps a body of thread-thin colliders from spinning up without bound.
    private static readonly Vector3 Least = new(1e-6f);

    /// <summary>
    /// About the body's own axes, in square metres: that of the box round its solid colliders, or 1 when it has none.
    /// </summary>
    public static Vector3 PerKilogram(RigidBody body)
    {
        Bounds? box = null;
        Gather(body.Owner, body, ref box);
        if (box is not { } all)
            return Vector3.One;
        Vector3 spread = all.Size * all.Size / 12 + all.Center * all.Center;
        return Vector3.Max(new Vector3(Vector3.Sum(spread)) - spread, Least);
    }

    private static void Gather(SceneObject part, RigidBody body, ref Bounds? box)
    {
        for (int i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is not Collider { IsLive: true, IsTrigger: false } collider)
                continue;
            Bounds own = collider.Placed.RelativeTo(body.Transform.Position, body.Transform.Rotation).Bounds;
            box = box?.Including(own) ?? own;
        }

        for (int i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].Get<RigidBody>() is null)
                Gather(part.Children[i], body, ref box);
        }
    }
}
