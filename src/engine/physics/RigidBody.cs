namespace Grimwick.Engine;

/// <summary>
/// Lets forces move an object, and solid colliders stop it. Its origin is its centre of mass. Setting its transform puts it
/// there at once; a body that nothing pushes never touches its transform.
/// </summary>
public sealed class RigidBody : Component, IContentChecked
{
    // Slower than this counts as rest, so that damping comes to an end.
    private const float RestSpeed = 1e-4f;

    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses, per second.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Against whatever it touches. A body that is walked by forces wants 0.</summary>
    public float Friction { get; set; } = 0.4f;

    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// A kinematic body is moved by its transform alone. It still makes trigger contacts and stands in the way.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    public Freeze Freeze { get; set; }

    /// <summary>
    /// Shows the body between its last two steps, so that it glides at any frame rate: for one that carries a camera.
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>Metres a second, in world space.</summary>
    [RunTime]
    public Vector3 Velocity { get; set => field = IsKinematic ? default : value; }

    /// <summary>Radians a second, about the world's axes.</summary>
    [RunTime]
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? default : value; }

    /// <summary>Where the simulation has it, which is up to a step ahead of an interpolated transform.</summary>
    public Vector3 Position => Pose.Position;

    public Quaternion Rotation => Pose.Rotation;

    internal BodyPose Pose => field ??= new BodyPose(Transform);

    /// <summary>1 for each of the world's axes that it may move along.</summary>
    internal Vector3 FreeDirections => Unfrozen(Freeze.PositionX, Freeze.PositionY, Freeze.PositionZ);

    /// <summary>About its own axes; 0 for a frozen one.</summary>
    internal Vector3 InverseInertia => FreeAxes / (Mass * Inertia.PerKilogram(this));

    private Vector3 FreeAxes => Unfrozen(Freeze.RotationX, Freeze.RotationY, Freeze.RotationZ);

    public void AddForce(Vector3 force, Push push = Push.Force)
    {
        if (push == Push.Impulse)
            Velocity += force / Mass;
        else
            acceleration += push == Push.Force ? force / Mass : force;
    }

    /// <summary>Off the body's origin, the force also turns it.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        AddForce(force, push);
        AddTorque(Vector3.Cross(point - Transform.Position, force), push);
    }

    /// <summary>Turns the body about the torque's direction, the way <see cref="Rotations.About"/> does.</summary>
    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        if (push == Push.Impulse)
            AngularVelocity += ScaleLocally(torque, InverseInertia);
        else
            angularAcceleration += push == Push.Force ? ScaleLocally(torque, InverseInertia) : torque;
    }

    /// <summary>Puts the body there at once, keeping its velocity.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    string? IContentChecked.FindMistake() =>
        Mass <= 0 ? "expected a mass above 0"
        : Damping < 0 || AngularDamping < 0 || Friction < 0 ? "expected damping and friction of 0 or more"
        : null;

    /// <summary>Turns the pushes gathered since the last step into velocity.</summary>
    internal void Accelerate(float seconds)
    {
        Vector3 linear = Velocity + (acceleration + (UseGravity ? Physics.Gravity : default)) * seconds;
        Vector3 angular = AngularVelocity + angularAcceleration * seconds;
        Velocity = OrRest(linear * FreeDirections / (1 + Damping * seconds));
        AngularVelocity = OrRest(ScaleLocally(angular, FreeAxes) / (1 + AngularDamping * seconds));
        acceleration = angularAcceleration = default;
    }

    protected override void OnEnable() => World.Shared<Simulation>();

    protected override void OnDisable() => Halt();

    private static Vector3 OrRest(Vector3 velocity) =>
        velocity.Length() is > RestSpeed and < float.PositiveInfinity ? velocity : default;

    private void Halt() => Velocity = AngularVelocity = acceleration = angularAcceleration = default;

    private Vector3 ScaleLocally(Vector3 world, Vector3 factors) =>
        Rotation.Rotate(Quaternion.Conjugate(Rotation).Rotate(world) * factors);

    private Vector3 Unfrozen(Freeze x, Freeze y, Freeze z) =>
        new((Freeze & x) == 0 ? 1 : 0, (Freeze & y) == 0 ? 1 : 0, (Freeze & z) == 0 ? 1 : 0);
}
