using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Grimwick.Engine;

/// <summary>The library's twin of a body that forces move, or of one collider that they do not.</summary>
internal sealed class SolverBody
{
    private readonly Jitter2.Dynamics.RigidBody twin;
    private readonly Component owner;
    private readonly List<PlacedShape> built = [];
    private readonly List<Collider> held = [];
    private (Vector3 InverseInertia, float Mass) weight;

    public SolverBody(Jitter2.World world, Component owner)
    {
        this.owner = owner;
        twin = world.CreateRigidBody();
        twin.MotionType = owner is RigidBody ? MotionType.Dynamic : MotionType.Static;
        twin.EnableCcd = owner is RigidBody;
        twin.Damping = (0, 0);

        // Of two frictions the library takes the greater, so that this leaves the choice to the moving body.
        twin.Friction = 0;
    }

    /// <summary>Set anew before each step, for as long as the scene has the original.</summary>
    public bool IsWanted { get; set; }

    public void Hold(Collider collider) => held.Add(collider);

    /// <summary>
    /// Takes over the state of the scene. False when the twin was no longer wanted and has left the library's world.
    /// </summary>
    public bool Prepare()
    {
        if (!IsWanted)
        {
            twin.World.Remove(twin);
            return false;
        }

        if (owner is RigidBody body)
            Follow(body);
        else
            Place(held[0].Placed.Position, held[0].Placed.Rotation);
        if (!ShapesFit())
            BuildShapes();
        held.Clear();
        IsWanted = false;
        return true;
    }

    public void HandBack(RigidBody body)
    {
        // The library renormalises even a rotation that nothing turned.
        bool turned = (Vector3)twin.AngularVelocity != default || Quaternion.Dot(twin.Orientation, body.Rotation) < 1 - 1e-6f;
        (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        body.Pose.Advance(twin.Position, turned ? twin.Orientation : body.Rotation);
    }

    private void Follow(RigidBody body)
    {
        Place(body.Position, body.Rotation);
        (Vector3 inverse, float mass) = (body.InverseInertia, body.Mass);
        if (mass != weight.Mass || Vector3.Distance(inverse, weight.InverseInertia) > 0.01f * inverse.Length())
        {
            weight = (inverse, mass);
            JSymmetricMatrix tensor = new() { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z };
            twin.SetMassInertia(tensor, 1 / mass, setAsInverse: true);
        }

        Vector3 free = body.FreeDirections;
        MotionAxes allowed = (free.X > 0 ? MotionAxes.LinearX : 0) | (free.Y > 0 ? MotionAxes.LinearY : 0)
            | (free.Z > 0 ? MotionAxes.LinearZ : 0) | (inverse != default ? MotionAxes.Angular : 0);
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        (twin.Velocity, twin.AngularVelocity, twin.Friction) = (body.Velocity, body.AngularVelocity, body.Friction);
    }

    // Setting a pose makes the library forget the body's contacts, so it is set only when it differs.
    private void Place(Vector3 position, Quaternion rotation)
    {
        if ((Vector3)twin.Position != position)
            twin.Position = position;
        if (((Quaternion)twin.Orientation - rotation).LengthSquared() > 1e-12f)
            twin.Orientation = rotation;
    }

    private PlacedShape LocalShape(Collider collider) => owner is RigidBody
        ? collider.Placed.RelativeTo(owner.Transform.Position, owner.Transform.Rotation)
        : new PlacedShape(collider.Placed.Shape, default, Quaternion.Identity);

    private bool ShapesFit()
    {
        bool fit = held.Count == built.Count;
        for (int i = 0; fit && i < held.Count; i++)
        {
            PlacedShape now = LocalShape(held[i]);
            fit = now.Shape.IsLike(built[i].Shape) && Vector3.Distance(now.Position, built[i].Position) < 1e-4f
                && (now.Rotation - built[i].Rotation).Length() < 1e-4f;
        }

        return fit;
    }

    private void BuildShapes()
    {
        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        built.Clear();
        built.AddRange(held.Select(LocalShape));
        foreach (PlacedShape part in built)
        {
            twin.AddShapes(
                part.Shape.IsHollow && owner is Collider ? Triangles(part.Shape) : [new SolverHull(part)],
                MassInertiaUpdateMode.Preserve);
        }
    }

    private static IEnumerable<RigidBodyShape> Triangles(Shape shape) => TriangleShape.CreateAllShapes(new TriangleMesh(
        shape.Mesh!.Triangles.Select(face => face.Scaled(shape.Extent)).Select(face => new JTriangle(face.A, face.B, face.C)),
        ignoreDegenerated: true));
}
