namespace Grimwick.Engine;

/// <summary>Walks its object over the navigation mesh to a destination, facing the way it goes.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>Metres between the middles of two figures that just clear each other.</summary>
    private const float Clearance = 0.7f;

    private readonly List<Vector3> corners = [];
    private int next;
    private float pace;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1.2f;

    /// <summary>Metres a second squared, for setting off and for braking.</summary>
    public float Acceleration { get; set; } = 4;

    /// <summary>Degrees a second; 0 leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>The walk ends this many metres short of its destination.</summary>
    public float StoppingDistance { get; set; } = 0.05f;

    /// <summary>Someone it does not walk through: the walk ends short of them when they stand in its way.</summary>
    public Transform? GivesWayTo { get; set; }

    /// <summary>In the last frame, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => next < corners.Count;

    /// <summary>Metres along the path; 0 once the walk has ended.</summary>
    public float RemainingDistance
    {
        get
        {
            float total = 0;
            for (int i = next; i < corners.Count; i++)
                total += Vector3.Distance(i == next ? Transform.Position : corners[i - 1], corners[i]);
            return total;
        }
    }

    /// <summary>
    /// Sets off at once for the reachable point nearest to the target. False when there is no floor to walk on.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        next = 0;
        return NavigationMesh.FindPath(Transform.Position, target, corners);
    }

    public void Stop()
    {
        corners.Clear();
        (next, pace, Velocity) = (0, 0, default);
    }

    protected override void OnEnable() => World.Shared<Crowd>();

    protected override void OnDisable() => Stop();

    /// <summary>Metres that it can go along this leg of its path before it brushes <see cref="GivesWayTo"/>.</summary>
    private float FreeWay()
    {
        if (!HasPath || !GivesWayTo.Exists())
            return float.PositiveInfinity;
        Vector3 leg = corners[next] - Transform.Position, toOther = GivesWayTo.Position - Transform.Position;
        float ahead = Vector3.Dot(toOther, leg.Normalized());
        float overlap = Clearance * Clearance - (toOther.LengthSquared() - ahead * ahead);
        if (ahead <= 0 || overlap <= 0)
            return float.PositiveInfinity;
        float free = ahead - MathF.Sqrt(overlap);
        return free < leg.Length() ? free : float.PositiveInfinity;
    }

    private void Walk(float seconds)
    {
        float left = MathF.Min(RemainingDistance - StoppingDistance, FreeWay());
        if (!HasPath || left < 1e-4f)
        {
            Stop();
            return;
        }

        pace = MathF.Min(Scalars.MoveTowards(pace, Speed, Acceleration * seconds), MathF.Sqrt(2 * Acceleration * left));
        Vector3 start = Transform.Position;
        Vector3 position = start;
        for (float stride = MathF.Min(pace * seconds, left); stride > 0 && HasPath;)
        {
            float leg = Vector3.Distance(position, corners[next]);
            position = Vectors.MoveTowards(position, corners[next], stride);
            next += leg <= stride ? 1 : 0;
            stride -= leg;
        }

        Transform.Position = position;
        Velocity = (position - start) / seconds;
        Vector3 heading = (Velocity with { Y = 0 }).Normalized();
        if (TurnSpeed > 0 && heading != Vector3.Zero)
            Transform.Rotation = Rotations.MoveTowards(Transform.Rotation, Rotations.LookAlong(heading), TurnSpeed * seconds);
    }

    private sealed class Crowd
    {
        public Crowd() => World.Schedule(FramePhase.Navigation, static () =>
        {
            if (Clock.Delta == 0)
                return;
            foreach (NavigationAgent agent in Find.Live<NavigationAgent>())
                agent.Walk(Clock.Delta);
        });
    }
}
