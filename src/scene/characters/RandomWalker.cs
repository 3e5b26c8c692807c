using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Presentation;

/// <summary>
/// Sends the navigation agent on its object on short walks, with a pause after each. A walker that catches the pointer keeps out
/// of the view's way to every hotspot, so that it never takes a click meant for one.
/// </summary>
public sealed partial class RandomWalker : Component
{
    private const float WanderRadius = 3.5f;
    private const float LastStepDelay = 0.2f;

    /// <summary>Draws of a destination before a walk is given up for this pause.</summary>
    private const int Tries = 24;

    /// <summary>Set it in content to start the cycle, which then begins with a pause.</summary>
    public bool stateWandering;

    /// <summary>The middle of the area; without one, each walk is measured from where the last ended.</summary>
    public Transform? wanderOrigin;

    public StepSounds? stepSounds;
    public Vector3 agentVelocity;

    private NavigationAgent? cachedAgent;
    private float wanderTime;
    private float idleTime;
    private bool stateIdle;

    public void PlayLastStepSound() => stepSounds.OrNull()?.PlayStepSound(0);

    protected override void OnCreate() => cachedAgent = Get<NavigationAgent>();

    protected override void OnFrame()
    {
        if (!cachedAgent.Exists())
            return;
        if (stateWandering)
            Wander(cachedAgent);
        if (stateIdle)
            Idle(cachedAgent);
    }

    protected override void OnAfterFrame() => agentVelocity = cachedAgent.OrNull()?.Velocity ?? Vector3.Zero;

    private static float PhaseLength() => SharedRandom.Range(4f, 6f);

    private void Wander(NavigationAgent agent)
    {
        wanderTime -= Clock.Delta;
        if (wanderTime > 0 && agent.RemainingDistance >= agent.StoppingDistance)
            return;
        (idleTime, stateWandering, stateIdle) = (PhaseLength(), false, true);
        CallLater(nameof(PlayLastStepSound), LastStepDelay);
    }

    private void Idle(NavigationAgent agent)
    {
        idleTime -= Clock.Delta;

        // Inside a close-up the room's hotspots are off and the view is elsewhere: she chooses her next walk once the player
        // is back in the room.
        if (idleTime > 0 || CloseUp.Top is not null || GameCameras.IsMoving)
            return;

        for (int attempt = 0; attempt < Tries; attempt++)
        {
            // Its own position means that no floor was found. Setting off for that would pull it to the nearest floor there is.
            Vector3 destination = agent.RandomPosition(WanderRadius, wanderOrigin.OrNull()?.Position);
            if (destination.IsSameAs(Transform.Position) || !KeepsOutOfSight(destination))
                continue;
            (wanderTime, stateWandering, stateIdle) = (PhaseLength(), true, false);
            agent.SetDestination(destination);
            return;
        }

        // Nowhere to go this time: she pauses again, rather than take a last step of a walk that never was.
        idleTime = PhaseLength();
    }
}
