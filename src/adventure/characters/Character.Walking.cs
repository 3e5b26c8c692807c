namespace Grimwick.Adventure;

public partial class Character
{
    private const float DegreesPerSecond = 480;
    private const float MetresPerSecondSquared = 7;

    private readonly List<Vector3> route = [];
    private Vector3? facing;
    private Vector3 steering;
    private float shownSpeed;

    /// <summary>Metres a second.</summary>
    public float WalkSpeed { get; set; } = 1.6f;

    public float WalkSpeedScale { get; set; } = 1;

    /// <summary>Metres a second, at this moment.</summary>
    public float Speed { get; private set; }

    /// <summary>Still on its way, or still turning at the end of it.</summary>
    public bool IsBusy => IsLive && (route.Count > 0 || facing is not null);

    private Vector3 Destination => route.Count > 0 ? route[^1] : Transform.Position;

    /// <summary>Walks as near to the point as the floor allows, then turns to face that way, if one is given.</summary>
    public void WalkTo(Vector3 point, Vector3? thenFacing = null)
    {
        Floor.FindRoute(Transform.Position, point, route);
        facing = thenFacing;
    }

    public void Teleport(Vector3 point, Vector3 forward)
    {
        Halt();
        Transform.Position = Floor.Nearest(point);
        Turn(forward, 360);
    }

    /// <summary>Stops on the spot.</summary>
    public void Halt(bool turningToo = true)
    {
        route.Clear();
        (Speed, steering, facing) = (0, Vector3.Zero, turningToo ? null : facing);
    }

    /// <summary>Walks this way for one frame; a length of 1 is full pace.</summary>
    internal void Steer(Vector3 direction)
    {
        route.Clear();
        (steering, facing) = (direction, null);
    }

    private void Move(float seconds)
    {
        float pace = WalkSpeed * WalkSpeedScale * (route.Count > 0 ? 1 : MathF.Min(steering.Length(), 1));
        Speed = Scalars.MoveTowards(Speed, pace, MetresPerSecondSquared * seconds);
        if (route.Count > 0)
        {
            Turn(route[0] - Transform.Position, DegreesPerSecond * seconds);
            FollowRoute(Speed * seconds);
        }
        else if (steering != Vector3.Zero)
        {
            Turn(steering, DegreesPerSecond * seconds);
            Transform.Position = Floor.Slide(Transform.Position, steering.Normalized() * Speed * seconds);
            steering = Vector3.Zero;
        }
        else if (facing is { } direction && Turn(direction, DegreesPerSecond * seconds))
        {
            facing = null;
        }
    }

    private void FollowRoute(float distance)
    {
        Vector3 position = Transform.Position;
        while (route.Count > 0 && Vector3.Distance(position, route[0]) <= distance)
        {
            distance -= Vector3.Distance(position, route[0]);
            position = route[0];
            route.RemoveAt(0);
        }

        Transform.Position = route.Count > 0 ? Vectors.MoveTowards(position, route[0], distance) : position;
    }

    /// <returns>Whether it now faces that way.</returns>
    private bool Turn(Vector3 direction, float maxDegrees)
    {
        Vector3 level = direction.OnPlane(Vector3.UnitY);
        if (level.LengthSquared() < 1e-6f)
            return true;
        Quaternion goal = Rotations.LookAlong(level);
        bool within = Rotations.Angle(Transform.Rotation, goal) <= maxDegrees;
        Transform.Rotation = within ? goal : Rotations.MoveTowards(Transform.Rotation, goal, maxDegrees);
        return within;
    }
}
