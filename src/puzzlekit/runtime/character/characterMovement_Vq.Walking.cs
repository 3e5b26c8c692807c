namespace Grimwick.PuzzleKit;

public sealed partial class characterMovement_Vq : IMarked
{
    private const float GroundReach = 10;

    /// <summary>The walk force at full tilt, in newtons.</summary>
    public float characterSpeed = 2;

    /// <summary>Metres a second.</summary>
    public float MaxSpeed = 1;

    /// <summary>The brake is the body's velocity, reversed, times both of these.</summary>
    public float BrakeForce = 35, Coeff = 0.15f;

    /// <summary>The dead zone of the gamepad's walk axes and of the move stick.</summary>
    public float minimumAxisMovement = 0.2f;

    /// <summary>What counts as ground.</summary>
    public LayerMask myLayerMask;

    /// <summary>Rises from 0 to 1 in half a second while a direction button is held.</summary>
    public float smoothStart;

    /// <summary>The strength of the direction buttons, by <see cref="smoothStart"/>.</summary>
    public Curve animationCurveMobileSmoothMove = new();

    private float ButtonsForward => Buttons(b_MoveForward, b_MoveBackward);

    /// <summary>One physics step of walking.</summary>
    public void charaGeneralMovementController()
    {
        if (character.b_DesktopInputs || !b_MobileMovement_Stick)
            bodyMovement();
        else
            Zq_Mobile_bodyMovement_LeftStick();
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        if (FindGround() is not { } ground)
            return;
        pen.Line(ground.Point, ground.Point + ground.Normal);
        pen.Color = Color.Red;
        pen.Line(ground.Point, ground.Point + FindTangentX(ground.Normal));
        pen.Color = new Color(1, 1, 0);
        pen.Line(ground.Point, ground.Point + FindTangentZ(ground.Normal));
    }

    private static Vector3 OrLevel(Vector3 tangent, Vector3 normal) =>
        tangent == Vector3.Zero ? Vector3.Cross(normal, Vector3.UnitY) : tangent;

    private void bodyMovement()
    {
        if (b_MoveForward || b_MoveBackward || b_MoveLeft || b_MoveRight)
            smoothStart = Scalars.MoveTowards(smoothStart, 1, 2 * Clock.Delta);

        // The gamepad strafes against its axis; the game's settings allow for that.
        (float right, float forward) = character.b_Joystick
            ? (-Deliberate(axisHorizontal), Deliberate(AxisVertical))
            : (Input.Axis(HorizontalAxis), Input.Axis(verticalAxis));
        Walk(right + Buttons(b_MoveRight, b_MoveLeft), forward + ButtonsForward);
    }

    private void Zq_Mobile_bodyMovement_LeftStick()
    {
        if (mobileLeftJoystickToMove.OrNull() is not { } stick)
            return;
        stick.inputVector = AtMostUnit(stick.inputVector);
        Walk(Deliberate(stick.inputVector.X), Deliberate(stick.inputVector.Z) + ButtonsForward);
    }

    private float Deliberate(float tilt) => MathF.Abs(tilt) > minimumAxisMovement ? tilt : 0;

    private float Buttons(bool with, bool against) =>
        (with ? 1 : against ? -1 : 0) * animationCurveMobileSmoothMove.Evaluate(smoothStart);

    private void Walk(float right, float forward)
    {
        Transform pusher = addForceObj.Transform;
        pusher.LocalEulerAngles = pusher.LocalEulerAngles with { Y = objCamera.LocalEulerAngles.Y };
        Vector3 push = FindGround() is { } ground
            ? FindTangentX(ground.Normal) * right + FindTangentZ(ground.Normal) * forward
            : Vector3.Zero;
        if (preventClimbing.b_preventClimbing)
            push.Y = 0;

        RigidBody body = rbBodyCharacter;
        body.AddForceAt(push * characterSpeed, pusher.Position);
        body.AddForce(-body.Velocity * BrakeForce * Coeff);
        if (body.Velocity.Length() > MaxSpeed)
            body.Velocity = body.Velocity.Normalized() * MaxSpeed;
    }

    private RayHit? FindGround() =>
        Physics.Raycast(new Ray(tangentStartPosition.Position, -Vector3.UnitY), out RayHit hit, GroundReach, myLayerMask)
            ? hit
            : null;

    /// <summary>To the right, along the ground.</summary>
    private Vector3 FindTangentX(Vector3 normal) =>
        OrLevel(Vector3.Cross(normal, Vector3.Cross(addForceObj.Transform.Right, normal)), normal);

    /// <summary>Ahead, along the ground.</summary>
    private Vector3 FindTangentZ(Vector3 normal) => OrLevel(Vector3.Cross(normal, -addForceObj.Transform.Right), normal);
}
