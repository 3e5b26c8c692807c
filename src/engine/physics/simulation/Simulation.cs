/*
 * Schedules two callbacks in the world's frame. Step accelerates the live bodies, has the solver
 * move them and then updates the contacts, while Interpolate sets the pose that is shown between
 * two steps.
 */
namespace Grimwick.Engine;

/// <summary>The physics step of a world. The first rigid body starts it: without one nothing moves and nothing touches.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly Solver solver = new();
    private readonly Contacts contacts = new();

    public Simulation()
    {
        World.Schedule(FramePhase.Simulation, Step);
        World.Schedule(FramePhase.Interpolation, Interpolate);
    }

    public void Dispose() => solver.Dispose();

    private static void Interpolate()
    {
        foreach (RigidBody body in Find.Live<RigidBody>())
        {
            if (body is { Interpolate: true, IsKinematic: false })
                body.Pose.Show(Clock.StepFraction);
        }
    }

    private void Step()
    {
        bool anyMoves = false;
        foreach (RigidBody body in Find.Live<RigidBody>())
        {
            body.Accelerate(Clock.StepLength);
            anyMoves |= !body.IsKinematic;
        }

        // Kinematic bodies alone skip the solver. Contacts are updated all the same, after any
        // poses were handed back.
        if (anyMoves)
            solver.Step(Clock.StepLength);
        contacts.Update();
    }
}
