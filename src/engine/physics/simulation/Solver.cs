using Jitter2.Collision;

namespace Grimwick.Engine;

/// <summary>
/// Keeps the physics library's world like the scene, steps it and hands the motion back. The library sees only bodies and solid
/// colliders; forces, triggers and queries are the engine's own.
/// </summary>
internal sealed class Solver : IDisposable
{
    private readonly Jitter2.World world = new()
    {
        SolveMode = Jitter2.SolveMode.Deterministic,
        Gravity = default,
        AllowDeactivation = false,
        NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
    };

    private readonly Dictionary<Component, SolverBody> bodies = [];

    public void Step(float seconds)
    {
        foreach (RigidBody body in Find.Live<RigidBody>())
        {
            if (!body.IsKinematic)
                TwinOf(body);
        }

        foreach (Collider collider in Find.Live<Collider>())
        {
            if (!collider.IsTrigger && !collider.Placed.Shape.IsEmpty)
                TwinOf(collider.Body is { IsLive: true, IsKinematic: false } body ? body : collider).Hold(collider);
        }

        foreach ((Component owner, SolverBody twin) in bodies)
        {
            if (!twin.Prepare())
                bodies.Remove(owner);
        }

        world.Step(seconds, multiThread: false);
        foreach (RigidBody body in Find.Live<RigidBody>())
            bodies.GetValueOrDefault(body)?.HandBack(body);
    }

    public void Dispose() => world.Dispose();

    private SolverBody TwinOf(Component owner)
    {
        if (!bodies.TryGetValue(owner, out SolverBody? twin))
            bodies[owner] = twin = new SolverBody(world, owner);
        twin.IsWanted = true;
        return twin;
    }
}
